/*
 * Types a message one letter per frame, then freezes game time and offers the OK button.
 * ShowObjectivePanel starts the typing, TypeOut ends it with the freeze, and OK lets time run
 * again.
 */
namespace Ashfront.Game;

/// <summary>Types out a message, and stops the game until the player confirms it.</summary>
public sealed class ObjectivePanelController : Component
{
    public static ObjectivePanelController? instance;

    public SceneObject ObjectivePanel = null!;
    public SceneObject OkBtn = null!;
    public Text ObjText = null!;
    public AudioClip inPositionClip = null!;
    public AudioSource thisSource = null!;

    public void ShowObjectivePanel(string Message)
    {
        ObjectivePanel.SetActive(true);
        StartRoutine(TypeOut(Message));
    }

    public void OK()
    {
        Time.Scale = 1f;
        if (Saved.SoundOn) thisSource.PlayOneShot(inPositionClip);
        // Hidden along with the panel, so that the next message is typed out without a button to
        // confirm it early.
        OkBtn.SetActive(false);
        ObjectivePanel.SetActive(false);
    }

    protected override void OnEnable() => instance = this;

    private Routine TypeOut(string message)
    {
        ObjText.Value = "";
        foreach (var letter in message)
        {
            ObjText.Value += letter;
            yield return Wait.NextFrame;
        }

        OkBtn.SetActive(true);
        // Comes after the last letter, so the game runs on during the typing: 60 letters take 60
        // frames.
        Time.Scale = 0f;
    }
}
