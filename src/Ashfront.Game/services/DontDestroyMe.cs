namespace Ashfront.Game;

/// <summary>Makes its object survive scene loads.</summary>
public sealed class DontDestroyMe : Component
{
    protected override void OnFirstFrame() => Object.Persistent = true;
}
