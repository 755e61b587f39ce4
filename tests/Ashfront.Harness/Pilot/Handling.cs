namespace Ashfront.Harness;

/// <summary>What a practised player knows about a weapon.</summary>
/// <param name="Reach">The distance from which it is worth firing at a man.</param>
/// <param name="Speed">Of its missile, if it has one.</param>
/// <param name="Girth">The room that its missile needs to pass cover.</param>
internal readonly record struct Handling(float Reach, float Speed = float.PositiveInfinity, float Girth = 0.03f, bool Lobs = false)
{
    /// <summary>How much a bottle leaves above the crosshair, for each unit of its way.</summary>
    private const float Loft = 0.08f;

    public static Handling Of(Weapon weapon) => weapon switch
    {
        HitScanGun gun => new(Math.Clamp(0.4f / gun.spreadAim, 12f, 40f)),
        RPG => new(28f, Speed: 45f, Girth: 0.3f),
        crossbow => new(22f, Speed: 75f, Girth: 0.25f),
        flamethrower => new(10f, Speed: 18f, Girth: 0.2f),
        molotov => new(15f, Speed: 25f, Girth: 0.3f, Lobs: true),
        _ => new(2.2f),
    };

    /// <summary>Where to point the crosshair, so that the missile meets a mark that moves.</summary>
    public Vector3 Lead(Vector3 eye, Vector3 mark, Vector3 velocity)
    {
        var distance = Vector3.Distance(eye, mark);
        var seconds = distance / Speed;
        var lift = Lobs ? -0.5f * Physics.Gravity.Y * seconds * seconds - Loft * distance - 0.8f : 0f;
        return mark + velocity * seconds + Vector3.UnitY * lift;
    }
}
