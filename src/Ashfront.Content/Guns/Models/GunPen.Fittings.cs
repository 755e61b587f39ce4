namespace Ashfront.Content;

/// <summary>The fittings that many guns share.</summary>
internal sealed partial class GunPen
{
    private const float ScopeLength = 7.5f, ObjectiveBore = 3.95f;
    private const int ScopeSides = 24;

    private static readonly Color Bead = Color.Hex(0x8CFF6A);
    private static readonly Color Reticle = Color.Hex(0xFF3B2A);

    /// <summary>The reticle blends, so that it is drawn after the scope's <see cref="Glass"/> and over the world seen there.</summary>
    private static readonly Surface Etching = new(new Material { Blend = Blend.Alpha });

    private static readonly Surface EtchedGlow = new(new Material { Unlit = true, Blend = Blend.Alpha });
    private static readonly Surface Glass = new(new Material { Blend = Blend.Lens });

    /// <summary>Grip, trigger and guard. They are the same size and in the same place on every gun, so that one hand fits all.</summary>
    public GunPen Grip(Color color, Surface? surface = null)
    {
        Use(surface ?? Surfaces.Matte, color)
            .Soft(3.1f, (-3.8f, -3.6f), (2.2f, -3.6f), (1.7f, -7f), (-0.6f, -15.2f), (-5.4f, -14.6f), (-4.2f, -9f), (-2.5f, -5.4f));
        Matte(color.Shade(0.62f)).Slab(3.3f, (-1.7f, -6.6f), (0.6f, -6.8f), (-1.4f, -13.8f), (-4f, -13.5f));
        Metal(Dark).Slab(1.3f, (1.4f, -7.6f), (6.8f, -7.6f), (8f, -6.4f), (8f, -3.8f), (7.5f, -3.8f), (7.5f, -6.2f), (6.6f, -7.1f),
            (1.4f, -7.1f));
        return Metal(Steel).Slab(0.6f, (3.2f, -3.8f), (4.1f, -3.8f), (4f, -5.4f), (4.8f, -6.6f), (3.4f, -5.8f));
    }

    /// <summary>An upright grip for the left hand, hanging from <paramref name="top"/>.</summary>
    public GunPen Post(float z, float top, Color color, float x = 0f)
    {
        Matte(color).Mesh.Lathe(new Vector3(x, top, z), -Vector3.UnitY, 10, (2.1f, 0f), (1.6f, 1.4f), (1.85f, 5f), (1.7f, 10f),
            (2.1f, 10.6f), (1.8f, 11.4f));
        return this;
    }

    public GunPen Rail(float back, float front, float y) =>
        Metal(Dark).Block(back, front, y, y + 0.55f, 1.7f, 0f)
            .Metal(Gunmetal).Row(back + 0.4f, front - 0.4f, (int)((front - back) / 1.4f), z =>
                Block(z - 0.38f, z + 0.38f, y + 0.4f, y + 0.9f, 2.2f, 0f));

    /// <summary>Dark openings through a guard or jacket of that width.</summary>
    public GunPen Vents(float first, float last, int count, float y, float width, float length = 2.4f, float height = 0.9f) =>
        Matte(Soot).Row(first, last, count, z => Block(z - length / 2f, z + length / 2f, y - height / 2f, y + height / 2f, width + 0.08f, 0f));

    /// <summary>Rows of round holes about a jacket of that radius.</summary>
    public GunPen Holes(float first, float last, int count, float radius, float size) =>
        Matte(Soot).Row(0f, 120f, 3, angle => At(default, new Vector3(0f, 0f, angle), () =>
            Row(first, last, count, z => Pin(z, 0f, size, radius * 2f, 6))));

    /// <summary>The pins, selector and ejection port of a receiver of that width.</summary>
    public GunPen Controls(float width, float port = 9f) =>
        Metal(Steel).Pin(-3.5f, -2.4f, 0.35f, width + 0.3f).Pin(5.5f, -2.9f, 0.25f, width + 0.3f).Pin(15.5f, -2.2f, 0.35f, width + 0.3f)
            .Pin(0.5f, -2.6f, 0.6f, width + 0.5f).Block(-1.8f, 0.5f, -2.85f, -2.35f, width + 0.7f, 0.1f)
            .Matte(Scarlet).Pin(1.9f, -2f, 0.22f, width + 0.1f, 6).Matte(Color.White).Pin(0.5f, -1.4f, 0.2f, width + 0.1f, 6)
            .Matte(Soot).Block(port - 3.5f, port + 3.5f, -0.5f, 1.2f, 0.4f, 0f, width / 2f - 0.12f);

    /// <summary>A ribbed plate with a safety catch, up the slope behind the rear sight, which fills the view when aiming.</summary>
    public GunPen Tang((float Z, float Y) foot, (float Z, float Y) top)
    {
        Vector3 from = new(0f, foot.Y, foot.Z), run = new Vector3(0f, top.Y, top.Z) - from;
        var length = run.Length();
        return At(from, Rotations.Look(run).ToEuler(), () => Metal(Dark).Block(0f, length, -0.3f, 0.25f, 2.3f, 0.15f)
            .Metal(Steel).Row(length * 0.2f, length * 0.5f, 3, z => Block(z - 0.18f, z + 0.18f, 0.2f, 0.5f, 1.3f, 0f))
            .Matte(Scarlet).Block(length * 0.7f, length * 0.7f + 0.5f, 0.2f, 0.32f, 0.5f, 0f));
    }

    public GunPen Brake(float back, float length, float radius)
    {
        var front = back + length;
        Metal(Dark).Turned(0f, 0f, 10, (radius * 0.7f, back), (radius, back + 0.7f), (radius, front - 0.5f), (radius * 0.8f, front));
        return Vents(back + length * 0.35f, front - length * 0.22f, 3, 0f, radius * 1.94f, length * 0.11f, radius * 0.9f)
            .Bore(front, radius * 0.5f);
    }

    public GunPen Bore(float z, float radius, float y = 0f) => Matte(Soot).Rod(z - 0.5f, z + 0.04f, radius, y, sides: 8);

    /// <summary>A blade whose glowing bead lies on the line of sight.</summary>
    public GunPen FrontSight(float z, float foot, float line, float x = 0f) =>
        At(new Vector3(x, 0f, 0f), default, () => Metal(Dark).Slab(0.4f, (z - 0.6f, foot), (z + 1.6f, foot), (z + 0.4f, line), (z - 0.3f, line))
            .Glow(Bead).Rod(z - 0.6f, z, 0.19f, line, sides: 8));

    /// <summary>A front sight on a tower, between two guarding ears.</summary>
    public GunPen SightTower(float z, float foot, float line) =>
        Metal(Dark).Slab(1.3f, (z - 3f, foot), (z + 2f, foot), (z + 1f, line - 1.5f), (z - 1f, line - 1.5f))
            .BothSides(() => Wire(0.17f, (0.4f, line - 1.7f, z), (1.2f, line - 0.7f, z), (1.2f, line + 0.6f, z)))
            .FrontSight(z, line - 1.6f, line);

    public GunPen Notch(float z, float foot, float line) =>
        Metal(Dark).Block(z - 0.5f, z + 0.7f, foot, line - 0.35f, 2.2f, 0.1f)
            .BothSides(() => Metal(Dark).Block(z - 0.4f, z + 0.4f, line - 0.5f, line + 0.25f, 0.7f, 0.1f, 0.75f)
                .Glow(Color.White).Rod(z - 0.45f, z, 0.11f, line, 0.72f, 6));

    /// <summary>A wide rear ring that frames the target without hiding it.</summary>
    public GunPen Peep(float z, float foot, float line, float radius = 1.15f, float x = 0f) =>
        Metal(Dark).Block(z - 1.2f, z + 1.2f, foot, foot + 0.8f, 2.6f, 0.2f, x).Block(z - 0.3f, z + 0.3f, foot, line - radius + 0.1f, 0.9f,
            0.1f, x)
            .Ring(z - 0.25f, z + 0.25f, radius, 0.17f, line, x).Metal(Steel).Pin(z, foot + 0.45f, 0.4f, 3.2f, x: x);

    /// <summary>An open frame with a red dot floating in it.</summary>
    public GunPen Reflex(float z, float foot, float line, Color color)
    {
        Metal(color).Slab(3.6f, (z - 5f, foot), (z + 2.4f, foot), (z + 2.4f, line - 1.7f), (z - 1f, line - 1.7f), (z - 4.4f, line - 2.2f));
        (float X, float Y)[] frame = [(-1.7f, -1.9f), (1.7f, -1.9f), (2.3f, -1.2f), (2.3f, 1.1f), (1.5f, 1.9f), (-1.5f, 1.9f),
            (-2.3f, 1.1f), (-2.3f, -1.2f)];
        mesh.Skin([Rim(1f, -0.8f), Rim(1f, 2f), Rim(0.89f, 2f), Rim(0.87f, -0.8f), Rim(1f, -0.8f)]);
        Metal(Steel).Pin(z - 2.6f, foot + 0.7f, 0.55f, 4.4f).Matte(Amber).Block(z - 5.1f, z - 4.6f, foot + 0.3f, foot + 0.7f, 1f, 0f);
        return Dot(z + 1f, line, 0.12f).Ring(z + 0.95f, z + 1f, 0.8f, 0.08f, line, sides: 20);

        Vector3[] Rim(float size, float along) => [.. frame.Select(point => new Vector3(point.X * size, line + point.Y * size, z + along))];
    }

    /// <summary>
    /// A short telescope. Its inside widens away from the eye, so that the eye sees past the walls. Through it the eye would see
    /// the gun's own top, so a scoped gun has a <see cref="ScopeGlass"/> too.
    /// </summary>
    public GunPen Scope(float back, float foot, float line)
    {
        var front = back + ScopeLength;
        Metal(Dark).Turned(0f, line, ScopeSides, (2.45f, back), (2.6f, back + 1.6f), (3.3f, back + 4.6f), (4.1f, back + 6f),
            (4.1f, front), (ObjectiveBore, front), (3.15f, back + 4.6f), (2.25f, back), (2.45f, back));
        Metal(Amber).Ring(back + 1f, back + 1.4f, 2.64f, 0.1f, line, sides: ScopeSides)
            .Ring(back + 6.6f, back + 7f, 4.16f, 0.1f, line, sides: ScopeSides);
        Metal(Gunmetal).Ring(back + 2.6f, back + 4.6f, 3.5f, 0.3f, line).Block(back + 1.5f, back + 6f, foot, line - 3.3f, 2.8f);
        Row(0f, 180f, 3, angle => At(new Vector3(0f, line, 0f), new Vector3(0f, 0f, angle), () => Pin(back + 3.6f, 0f, 0.9f, 1.1f, 10, 3.9f)));
        Use(Etching, Soot).Around(4, () => Block(back + 1f, back + 1.05f, 0.25f, 2.2f, 0.02f, 0f)
            .Block(back + 1f, back + 1.05f, 1.1f, 2.2f, 0.07f, 0f), line);
        return Use(EtchedGlow, Reticle).Rod(back + 0.95f, back + 1f, 0.05f, line, sides: 8);
    }

    /// <summary>
    /// Fills the mouth of the <see cref="Scope"/> drawn with the same values. Shown while the eye is at the scope, it puts the
    /// world where the gun's rail, barrel and hand would be seen through the tube. The reticle is drawn later, over that world.
    /// </summary>
    public static Lazy<Model> ScopeGlass(float back, float line) => Lazy(g =>
        g.Use(Glass, Color.White).Turned(0f, line, ScopeSides, (0f, back + ScopeLength), (ObjectiveBore, back + ScopeLength)));

    /// <summary>Legs folded forward under the barrel.</summary>
    public GunPen Bipod(float z, float y) =>
        Metal(Dark).Block(z - 1.2f, z + 1.2f, y - 1.4f, y + 1.6f, 3.2f).BothSides(() =>
            Metal(Steel).Wire(0.5f, (1.3f, y - 0.8f, z), (2.6f, y - 7f, z + 15f)).Matte(Dark)
                .Wire(0.8f, (2.45f, y - 6.2f, z + 13f), (2.7f, y - 7.5f, z + 16.2f)));

    public GunPen Butt(float z, float bottom, float top, float width) =>
        Matte(Soot).Block(z - 1.4f, z + 0.3f, bottom, top, width, 0.55f);

    private GunPen Dot(float z, float line, float radius) => Glow(Reticle).Rod(z - 0.05f, z, radius, line, sides: 8);
}
