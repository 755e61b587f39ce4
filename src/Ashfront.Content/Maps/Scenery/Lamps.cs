namespace Ashfront.Content;

/// <summary>Lamps. A lit one shines, has a haze around it and bakes a pool of light.</summary>
internal static class Lamps
{
    private static readonly Color Pool = new(2.5f, 1.3f, 0.12f);

    /// <summary>A street lamp whose arm reaches out along its yaw.</summary>
    public static void LampPost(this SceneryBuilder s, float x, float z, float yaw, bool lit)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, Paints.Yellow).Cylinder(default, new(0f, 0.9f, 0f), 0.19f, 0.16f, 6);
        s.Color = Paints.Iron.Shade(1.3f);
        s.Tube([new(0f, 0.9f, 0f), new(0f, 6f, 0f), new(0f, 6.7f, 0.5f), new(0f, 6.85f, 1.5f)], 0.1f, 0.06f, 5);
        s.Box(new(0f, 6.85f, 1.8f), new(0.48f, 0.2f, 1f), taper: new(0.6f, 0.8f));
        s.Bulb(new(0f, 6.7f, 1.85f), new(0.36f, 0.12f, 0.7f), lit, 11.5f);
        Vector3 tip = new(0f, 6.95f, 1.85f);
        if (lit) s.Use(MapSurfaces.Shaft, Color.Hex(0xFF9838, 0.15f)).FadingCone(tip, 2f, 4.2f).FadingCone(tip, 1.6f, 5.2f);
        s.Collide(new(0f, 3f, 0f), new(0.3f, 6f, 0.3f), Tags.Metal);
    }

    public static void WallLamp(this SceneryBuilder s, Vector3 mount, bool lit, float range)
    {
        s.Use(MapSurfaces.Steel, Paints.Iron).Box(mount with { Z = mount.Z - 0.35f }, new(0.5f, 0.1f, 0.7f), taper: new(0.6f, 0.9f));
        s.Bulb(mount + new Vector3(0f, -0.1f, -0.48f), new(0.34f, 0.1f, 0.3f), lit, range);
    }

    public static void Bulb(this SceneryBuilder s, Vector3 center, Vector3 size, bool lit, float range)
    {
        s.Use(lit ? Surfaces.Glow : Surfaces.Plaster, lit ? Color.Hex(0xFFF0C8) : Paints.Chalk).Box(center, size);
        if (!lit) return;
        s.Shine(center, Pool, range);
        s.Crossed(MapSurfaces.Halo, center, range * 0.24f, Color.Hex(0xFF9A3C, 0.55f));
    }

    /// <summary>A small coloured light on a mast or a tower, seen from far off.</summary>
    public static void Beacon(this SceneryBuilder s, Vector3 center, float size, Color color)
    {
        s.Use(Surfaces.Glow, color).Box(center, new Vector3(size));
        s.Crossed(MapSurfaces.Halo, center, size * 7f, color.WithAlpha(0.5f));
    }

    /// <summary>A lattice mast with a bank of floodlights, switched off.</summary>
    public static void FloodMast(this SceneryBuilder s, float x, float z, float yaw)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(Surfaces.Plaster, Paints.Concrete);
        s.Block(new(0f, 0.55f, 0f), new(1.3f, 1.1f, 1.3f), Tags.Concrete);
        s.Use(MapSurfaces.Steel, Paints.Zinc);
        s.Lattice(new(0f, 1.1f, 0f), new(0f, 14f, 0f), 0.7f, 0.08f);
        s.Color = Paints.Iron;
        s.Box(new(0f, 14.3f, 0f), new(3.2f, 0.9f, 0.5f), 0f, new(20f, 0f, 0f));
        foreach (var lamp in SceneryBuilder.Spaced(3f, 0.75f)) s.Bulb(new(lamp, 14.2f, 0.24f), new(0.55f, 0.55f, 0.2f), lit: false, 0f);
    }

    /// <summary>Two cards at right angles, which glow from any side.</summary>
    private static void Crossed(this SceneryBuilder s, Surface surface, Vector3 center, float size, Color color)
    {
        foreach (var yaw in new[] { 45f, 135f })
        {
            using var pen = s.At(center, new Vector3(0f, yaw, 0f));
            s.Use(surface, color).Card(default, size, size);
        }
    }
}
