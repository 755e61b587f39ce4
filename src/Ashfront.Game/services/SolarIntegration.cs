namespace Ashfront.Game;

/// <summary>Starts the attribution service from a single scene, without its remote configuration.</summary>
public sealed class SolarIntegration : AttributionBridge
{
    public static SolarIntegration? instance;

    protected override void OnFirstFrame()
    {
        instance = this;
        Log.Info("Starting the attribution service.");
        StartService(remoteConfig: false, "Distinct Id");
    }
}
