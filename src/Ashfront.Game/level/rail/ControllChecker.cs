namespace Ashfront.Game;

/// <summary>The stretch of track on which the points can no longer be switched.</summary>
public sealed class ControllChecker : Component
{
    /// <summary>Switching is allowed.</summary>
    public static bool train_Trigger = true;

    /// <summary>Allows switching again, at that junction.</summary>
    public void TriggerCheckker(int junction)
    {
        train_Trigger = true;
        SwtichController.instance.Live()?.Controll_Assiging(junction);
    }

    protected override void OnEnable() => train_Trigger = true;

    protected override void OnTriggerEnter(Collider other) => train_Trigger &= other.Object.Tag != Tags.Player;
}
