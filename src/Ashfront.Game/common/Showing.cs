namespace Ashfront.Game;

/// <summary>What screens do to their tables of objects and pictures.</summary>
public static class Showing
{
    /// <summary>Switches that entry on and every other off; an index outside the table leaves them all off.</summary>
    public static void ShowOnly(this SceneObject[] objects, int index)
    {
        for (var i = 0; i < objects.Length; i++) objects[i].SetActive(i == index);
    }

    /// <summary>Shows the picture whose index is stored under the key, and returns that index.</summary>
    public static int ShowStored(this Image image, string key, Sprite[] pictures)
    {
        var index = Saved.Index(key, pictures.Length);
        image.Sprite = pictures[index];
        return index;
    }
}
