namespace Ashfront.Game;

/// <summary>
/// A wave's soldiers hunt the player down from anywhere. In a guided level the same soldier holds his post until the player is near.
/// </summary>
public sealed class GuardDuty : Component
{
    /// <summary>The first guard of a route stands further than this from its start.</summary>
    public float sight;

    protected override void OnCreate()
    {
        if (GameManager.instance.Live() is { IsGuidedLevel: true }) Object.Require<EnemyAIController>().PlayerDetectDistance = sight;
    }
}
