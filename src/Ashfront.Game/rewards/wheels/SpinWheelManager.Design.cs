namespace Ashfront.Game;

// Lays the wheel out from its items, for whoever designs it. How a face and a slice look is the scene's to say.
public partial class SpinWheelManager
{
    /// <summary>The disc on the wheel, whose children are the slices.</summary>
    public Image face = null!;

    /// <summary>Paints a disc of equal slices, clockwise, with the middle of the first at the top.</summary>
    public Func<Color[], Sprite> paintFace = null!;

    /// <summary>Puts an item's picture and text on a slice that points up.</summary>
    public Action<SceneObject, SpinItem> dressSlice = null!;

    public static void SetRectSize(SceneObject box, Vector2 size) => (box.Rect ??= new UiRect()).Size = size;

    public void AutoGenerateSpin()
    {
        foreach (var old in face.Object.Children.ToArray()) old.Destroy();
        if (items.Count == 0) return;
        itemDegree = 360f / items.Count;

        // The slices count counter-clockwise, and at rest the pointer stands on the edge of the first.
        face.Sprite = paintFace([.. items.Select((_, i) => items[(items.Count - i) % items.Count].color)]);
        face.Object.LocalEuler = new Vector3(0f, 0f, itemDegree / 2f);
        for (var i = 0; i < items.Count; i++)
        {
            var slice = face.Object.Child("Slice", localEuler: new Vector3(0f, 0f, itemDegree * i));
            SetRectSize(slice, face.Object.Rect!.Size);
            dressSlice(slice, items[i]);
        }
    }

    public void AddSlice(SpinItem item)
    {
        items.Add(item);
        AutoGenerateSpin();
    }

    public void RemoveSlice(int index)
    {
        if (index < 0 || index >= items.Count) return;
        items.RemoveAt(index);
        AutoGenerateSpin();
    }

    /// <summary>Adds a copy of one of the slices, to see how a fuller wheel looks.</summary>
    public void TestAddRandomSlice()
    {
        if (items.Count > 0) AddSlice(items[Rand.Int(0, items.Count)]);
    }

    public void TestRemoveLastSlice() => RemoveSlice(items.Count - 1);
}
