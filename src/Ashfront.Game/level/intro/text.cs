namespace Ashfront.Game;

/// <summary>Types out the text on its own object, a letter at a time.</summary>
public sealed class text : Component
{
    private Text txt = null!;
    private string story = "";

    protected override void OnCreate()
    {
        txt = Object.Require<Text>();
        (story, txt.Value) = (txt.Value, "");
        StartRoutine(TypeOut());
    }

    private Routine TypeOut()
    {
        foreach (var letter in story)
        {
            txt.Value += letter;
            yield return Wait.Seconds(0.05f);
        }
    }
}
