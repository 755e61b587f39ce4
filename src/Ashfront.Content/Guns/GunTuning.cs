namespace Ashfront.Content;

/// <summary>How one gun is held and how it shoots. Every bullet hurts alike, so a heavy round is several bullets in one shot.</summary>
/// <param name="Fire">Its length is the time between shots.</param>
/// <param name="Reserve">Enough for the longest level with poor aim, since there is none to pick up.</param>
internal sealed partial record GunTuning(GunShape Shape, AudioClip Shot, int Clip, int Reserve, AnimationClip Fire, AnimationClip Reload)
{
    public ReloadStyle Feed { get; init; }

    public Lazy<Glove>? Support { get; init; } = Gloves.Cradle;

    /// <summary>Where the gun rests in front of the eye.</summary>
    public Vector3 Hip { get; init; } = new(0.195f, -0.15f, 0.48f);

    /// <summary>From the eye to the rear sight when aiming.</summary>
    public float Relief { get; init; } = 0.25f;

    /// <summary>
    /// The field of view when aiming. A scope's is the hip view's narrowed by its power: a tangent of the half angle four times
    /// smaller makes everything four times as tall.
    /// </summary>
    public float Zoom { get; init; } = 45f;

    public (float Hip, float Aimed) Spread { get; init; } = (0.014f, 0.003f);

    public int Bullets { get; init; } = 1;

    public float Range { get; init; } = 100f;

    /// <summary>
    /// Lifts the view a third of a degree a unit, a shot at a time, and nothing brings it down but the hand: small enough that two
    /// seconds of fire climb about five degrees, and more for a shot of more bullets.
    /// </summary>
    public float Recoil { get; init; } = 0.72f;

    public float Flash { get; init; } = 0.24f;

    public Template Case { get; init; } = Projectiles.Case;

    /// <summary>Puts the line of sight through the eye.</summary>
    public Vector3 Aimed => new Vector3(0f, 0f, Relief) - Shape.Sight;
}
