namespace Ashfront.Content;

/// <summary>Ends the fires, engines and voices of a level when a result panel covers it.</summary>
public sealed class QuietsTheField : Component
{
    protected override void OnEnable()
    {
        foreach (var source in Scene.FindAll<AudioSource>())
        {
            if (source.Loop || source.Range > 0f || source.Object.Tag == Tags.Player) source.Enabled = false;
        }
    }
}
