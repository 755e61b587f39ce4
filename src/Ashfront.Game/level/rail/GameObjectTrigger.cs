namespace Ashfront.Game;

/// <summary>Calls what the scene binds when something with the right tag enters. Only entering is relayed.</summary>
public sealed class GameObjectTrigger : Component
{
    public readonly Callbacks onTriggerEnter = new();
    public readonly Callbacks onTriggerStay = new();
    public readonly Callbacks onTriggerExit = new();

    public string TagName = Tags.Player;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == TagName) onTriggerEnter.Invoke();
    }
}
