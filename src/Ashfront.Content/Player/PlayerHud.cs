namespace Ashfront.Content;

/// <summary>The parts of the HUD that the player's body, guns and hit scan write to.</summary>
public sealed class PlayerHud
{
    /// <summary>Starts at "100": nothing writes it while health is full.</summary>
    public required Text HealthText { get; init; }

    public required Image HealthBar { get; init; }

    /// <summary>Fills the screen, and starts clear.</summary>
    public required Image DamageOverlay { get; init; }

    /// <summary>The clip and the reserve: "30 / 120".</summary>
    public required Text Ammo { get; init; }

    public required Text Grenades { get; init; }

    public required Text ClipSize { get; init; }

    public required Text ClipRounds { get; init; }

    /// <summary>Holds the three images below. The guns hide it while they aim, reload or run.</summary>
    public required SceneObject Crosshair { get; init; }

    public required Image CrosshairDot { get; init; }

    public required Image CrosshairEdges { get; init; }

    public required Image CrosshairRing { get; init; }

    /// <summary>Shown while automatic fire is off.</summary>
    public required SceneObject ShootingButton { get; init; }

    /// <summary>Always active, and tagged "FireButton".</summary>
    public required SceneObject FireButton { get; init; }

    public required SceneObject HeadShotPicture { get; init; }

    /// <summary>An empty group that fills the screen, for the hit marker and the cues of being hit.</summary>
    public required SceneObject Cues { get; init; }
}
