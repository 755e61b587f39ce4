namespace Ashfront.Engine;

/// <summary>A sky and the light that comes from it. Fog takes the horizon's colour.</summary>
public sealed record Sky
{
    public Color Zenith { get; init; } = Color.Hex(0x3F7FC9);

    public Color Horizon { get; init; } = Color.Hex(0xD5E0E4);

    /// <summary>From the ground towards the sun.</summary>
    public Vector3 SunDirection { get; init => field = value.Normalized(); } = new Vector3(0.45f, 0.75f, -0.5f).Normalized();

    public Color SunColor { get; init; } = Color.Hex(0xFFF0D8);

    public float SunStrength { get; init; } = 1f;

    /// <summary>What a shaded surface gets when it faces up.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9DB2CE);

    /// <summary>What a shaded surface gets when it faces down.</summary>
    public Color BounceLight { get; init; } = Color.Hex(0x8C7E6C);

    /// <summary>From 0, clear, to 1, overcast.</summary>
    public float CloudCover { get; init; } = 0.35f;

    public Color CloudColor { get; init; } = Color.White;

    public float FogStart { get; init; } = 30f;

    public float FogEnd { get; init; } = 300f;
}
