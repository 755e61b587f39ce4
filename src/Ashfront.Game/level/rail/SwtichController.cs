/*
 * Activates one of a junction's two track colliders and the matching picture. Controll_Assiging
 * picks the pair, junction 0 on enabling, and Left_Right_Switching acts on that pair unless
 * ControllChecker has locked the points.
 */
namespace Ashfront.Game;

/// <summary>Sets the points of the junction ahead.</summary>
public sealed class SwtichController : Component
{
    public static SwtichController? instance;

    /// <summary>Left and right for each junction in turn.</summary>
    public SceneObject[] RailRoad_Colliders = [];
    public Image LeftTrackSelected = null!;
    public Image RightTrackSelected = null!;
    public SceneObject? Left_Collider;
    public SceneObject? Right_Collider;

    public void Controll_Assiging(int n)
    {
        // The index of the left collider, with the right one next to it: junction 3 gives 6 and 7,
        // while 5 and 6 share 9 and 10. For other numbers, or a pair past the list's end, the
        // current pair stays.
        var left = n switch { >= 0 and <= 4 => 2 * n, 5 or 6 => 9, _ => -1 };
        if (left < 0 || left + 1 >= RailRoad_Colliders.Length) return;
        (Left_Collider, Right_Collider) = (RailRoad_Colliders[left], RailRoad_Colliders[left + 1]);
    }

    /// <summary>0 is left and 1 is right.</summary>
    public void Left_Right_Switching(int n)
    {
        GamePlaySound.Click();
        if (!ControllChecker.train_Trigger || n is not (0 or 1)) return;
        Left_Collider?.SetActive(n == 0);
        LeftTrackSelected.Object.SetActive(n == 0);
        Right_Collider?.SetActive(n == 1);
        RightTrackSelected.Object.SetActive(n == 1);
    }

    protected override void OnEnable()
    {
        instance = this;
        Controll_Assiging(0);
    }
}
