namespace Ashfront.Content;

/// <summary>
/// Draws gun parts as on a gunsmith's side elevation: in centimetres, z towards the muzzle, y up from the bore. Anything given
/// an x is drawn there alone; everything else is centred.
/// </summary>
internal sealed partial class GunPen(MeshBuilder mesh)
{
    public const float Centimetre = 0.01f;

    public static readonly Color Soot = Color.Hex(0x1B1D21);
    public static readonly Color Dark = Color.Hex(0x3A3E46);
    public static readonly Color Gunmetal = Color.Hex(0x5E6672);
    public static readonly Color Steel = Color.Hex(0xA3ACB8);
    public static readonly Color Brass = Color.Hex(0xE0B04E);
    public static readonly Color Copper = Color.Hex(0xC8743F);
    public static readonly Color Tan = Color.Hex(0xB0946A);
    public static readonly Color Olive = Color.Hex(0x6C7A45);
    public static readonly Color Walnut = Color.Hex(0xA8622F);
    public static readonly Color Amber = Color.Hex(0xF2A526);
    public static readonly Color Scarlet = Color.Hex(0xC5382C);

    public MeshBuilder Mesh => mesh;

    public static Lazy<Model> Lazy(Action<GunPen> draw) => MeshBuilder.Lazy(mesh =>
    {
        using (mesh.At(default, default, new Vector3(Centimetre))) draw(new GunPen(mesh));
        mesh.Bake(Wear);
    });

    public GunPen Metal(Color color) => Use(Surfaces.Metal, color);

    public GunPen Matte(Color color) => Use(Surfaces.Matte, color);

    public GunPen Wood(Color color) => Use(Surfaces.Wood, color);

    public GunPen Glow(Color color) => Use(Surfaces.Glow, color);

    public GunPen Use(Surface surface, Color color) => Done(mesh.Use(surface, color));

    public GunPen Slab(float width, params (float Z, float Y)[] outline) => Done(mesh.Extrude(width, MathF.Min(0.45f, width * 0.14f), outline));

    /// <summary>A slab with broad chamfers, for whatever a hand or a cheek rests on.</summary>
    public GunPen Soft(float width, params (float Z, float Y)[] outline) => Done(mesh.Extrude(width, MathF.Min(0.9f, width * 0.26f), outline));

    public GunPen Block(float back, float front, float bottom, float top, float width, float bevel = 0.25f, float x = 0f) =>
        Done(mesh.Box(new Vector3(x, (bottom + top) / 2f, (back + front) / 2f), new Vector3(width, top - bottom, front - back), bevel));

    public GunPen Rod(float back, float front, float radius, float y = 0f, float x = 0f, int sides = 10) =>
        Done(mesh.Cylinder(new Vector3(x, y, back), new Vector3(x, y, front), radius, sides: sides));

    /// <summary>A turned part along the bore's direction, from (radius, z) steps.</summary>
    public GunPen Turned(float x, float y, int sides, params (float Radius, float Z)[] profile) =>
        Done(mesh.Lathe(new Vector3(x, y, 0f), Vector3.UnitZ, sides, profile));

    /// <summary>A tube that can be seen through.</summary>
    public GunPen Ring(float back, float front, float radius, float wall, float y = 0f, float x = 0f, int sides = 14) =>
        Turned(x, y, sides, (radius, back), (radius, front), (radius - wall, front), (radius - wall, back), (radius, back));

    /// <summary>A round bar across the gun, which shows as a pin, screw or hole on both sides.</summary>
    public GunPen Pin(float z, float y, float radius, float width, int sides = 8, float x = 0f) =>
        Done(mesh.Cylinder(new Vector3(x - width / 2f, y, z), new Vector3(x + width / 2f, y, z), radius, sides: sides));

    public GunPen Wire(float radius, params (float X, float Y, float Z)[] path) =>
        Done(mesh.Tube([.. path.Select(point => new Vector3(point.X, point.Y, point.Z))], radius));

    /// <summary>Draws at even steps from one value to another, both included.</summary>
    public GunPen Row(float first, float last, int count, Action<float> draw)
    {
        for (var i = 0; i < count; i++) draw(first + (last - first) * i / (count - 1));
        return this;
    }

    public GunPen BothSides(Action draw) => Done(mesh.Mirrored(draw));

    public GunPen At(Vector3 position, Vector3 euler, Action draw)
    {
        using (mesh.At(position, euler)) draw();
        return this;
    }

    /// <summary>Draws several times, evenly about the bore.</summary>
    public GunPen Around(int count, Action draw, float y = 0f) =>
        Row(0f, 360f - 360f / count, count, angle => At(new Vector3(0f, y, 0f), new Vector3(0f, 0f, angle), draw));

    public GunPen Stamp(Lazy<Model> model, Vector3 position, Vector3 euler = default)
    {
        using (mesh.At(position, euler, new Vector3(1f / Centimetre))) return Done(mesh.Add(model.Value));
    }

    /// <summary>Chamfers are rubbed bright and flanks darken downwards, so that a gun keeps its form in flat light.</summary>
    private static Color Wear(Vector3 position, Vector3 normal)
    {
        var chamfer = Maths.Clamp01(1f - MathF.Abs(MathF.Abs(normal.X) - 0.7f) * 5f) * (normal.Y < -0.3f ? 0.3f : 1f);
        var height = Maths.InverseLerp(-7f, 2.5f, position.Y / Centimetre);
        return Color.Grey(0.74f + 0.3f * height * height + 0.4f * chamfer);
    }

    private GunPen Done(MeshBuilder _) => this;
}
