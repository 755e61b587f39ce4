/*
 * Builds a figure's model by lofting cloth, skin and gear around the resting bones. Make runs a
 * dress function on two tailors, one detailed and one coarse, and Weld packs each result into a
 * mesh, the coarse one attached to the whole one. Garment calls return the tailor, so a dress
 * function is a chain of them. They draw into one MeshBuilder, whose surface, bone and smoothing
 * last until changed, so order matters within a garment.
 */
using static Ashfront.Content.Skeleton;

namespace Ashfront.Content;

/// <summary>How much of an arm a costume's sleeve covers.</summary>
public enum Sleeves
{
    Long,
    Rolled,
    Torn,
    None,
}

/// <summary>Draws a figure around the resting <see cref="Skeleton"/>, one garment to a call.</summary>
public sealed partial class Tailor
{
    /// <summary>Smoothing angles: hems and rims keep their edge, while four-sided fingers pass for round.</summary>
    private const float Creased = 62f, Rounded = 125f;

    private static readonly Color Leather = Color.Hex(0x2E2722), Rubber = Color.Hex(0x1B1C1F), Steel = Color.Hex(0x8B9099);

    /// <summary>
    /// The two noise layers are subtracted separately, so where both stand at 1 they overlap in a
    /// darker third tone: 0.97 - 0.17 - 0.2 = 0.6.
    /// </summary>
    private static readonly Texture Camouflage = Textures.Grey(128, (u, v) =>
        0.97f - 0.17f * Noise.Edge(0.52f, 0.55f, Noise.Fractal(u, v, 5, 3, 11)) - 0.2f * Noise.Edge(0.58f, 0.61f,
            Noise.Fractal(u, v, 6, 3, 23)));

    private readonly MeshBuilder _m;
    private readonly Palette _palette;
    private readonly Physique _physique;
    private readonly Surface _uniform;

    private Tailor(Palette palette, Physique physique, Surface? uniform = null, bool coarse = false) =>
        (_palette, _physique, _uniform, _m) = (palette, physique,
            uniform ?? new Surface(new Material { Texture = Camouflage, Color = Color.Hex(palette.Uniform) }),
            new MeshBuilder { Smoothing = Creased, Coarse = coarse });

    private Color Webbing => Color.Hex(_palette.Gear);

    private Color Accent => Color.Hex(_palette.Accent);

    private Color Flesh => Color.Hex(_palette.Skin);

    private Color HairColor => Color.Hex(_palette.Hair);

    /// <summary>
    /// Runs dress twice, on a new tailor each time, so it has to draw with the same surfaces in
    /// both runs.
    /// </summary>
    internal static Model Make(Palette palette, Physique physique, Action<Tailor> dress)
    {
        var tailor = new Tailor(palette, physique);
        var whole = tailor.Sew(dress);
        // Intersect keeps the order of its first list: uniform, matte, metal, glow, less those no
        // garment used. Both meshes are laid out in this order.
        Material[] order = [.. new[] { tailor._uniform, Surfaces.Matte, Surfaces.Metal,
            Surfaces.Glow }.Select(surface => surface.Material).Intersect(whole.Materials)];
        // The uniform is handed on so that the coarse cloth has the very material that Weld looks
        // up in the order.
        var coarse = new Tailor(palette, physique, tailor._uniform, coarse: true).Sew(dress);
        return new Model(Weld(whole, order, Weld(coarse, order)), order);
    }

    /// <summary>
    /// A belly deepens its ring but also moves it forwards, so it grows to the front: 0.09 takes
    /// the ring at 1.13 from 0.105 to 0.19 in front, and only from -0.105 to -0.11 behind.
    /// </summary>
    public Tailor Trunk(bool bare = false, float belly = 0f)
    {
        using var pen = TrunkPen();
        Cloth(0.82f).Loft(12, 0.3f, Ring(0.85f, 0.16f, 0.12f, Bone.Hips), Ring(0.92f, 0.34f, 0.225f, Bone.Hips, -0.008f),
            Ring(1.02f, 0.32f, 0.215f, Bone.Hips));
        (bare ? Gear(Flesh) : Cloth()).Loft(12, 0.3f,
            Ring(1.01f, 0.315f, 0.21f, Bone.Hips), Ring(1.13f, 0.31f + belly * 0.6f, 0.21f + belly, Bone.Chest, belly * 0.45f),
            Ring(1.27f, 0.355f + belly * 0.2f, 0.24f + belly * 0.6f, Bone.Chest, belly * 0.25f), Ring(1.38f, 0.385f, 0.25f, Bone.Chest, 0.004f),
            Ring(1.465f, 0.38f, 0.2f, Bone.Chest, -0.005f), Ring(1.515f, 0.23f, 0.15f, Bone.Chest, -0.012f),
            Ring(1.545f, 0.12f, 0.11f, Bone.Chest, -0.012f));
        // The belt hides the joint of the two lofts, which overlap from 1.01 to 1.02. Its rings
        // name no bone and rely on On.
        On(Bone.Hips).Gear(Leather).Loft(12, 0.3f, Ring(0.985f, 0.345f, 0.24f), Ring(1.035f, 0.335f, 0.232f));
        Metal(Steel).Box(new Vector3(0f, 1.01f, 0.118f), new Vector3(0.055f, 0.04f, 0.012f));
        return this;
    }

    public Tailor Legs(bool torn = false) => BothSides(side =>
    {
        using var pen = LimbPen(side, _physique.HipX);
        // Bone arithmetic needs the enum to list a side's thigh, shin and foot in a row, and its
        // arm bones likewise.
        Bone thigh = Of(Bone.LeftThigh, side), shin = thigh + 1;
        Section[] trousers =
        [
            Ring(1f, 0.12f, 0.15f, thigh), Ring(0.88f, 0.185f, 0.21f, thigh), Ring(0.68f, 0.168f, 0.19f, thigh, 0.004f),
            Ring(0.56f, 0.142f, 0.158f, thigh, 0.004f),
            Ring(0.49f, 0.136f, 0.152f, shin), Ring(0.38f, 0.146f, 0.165f, shin, -0.01f), Ring(0.27f, 0.132f, 0.142f, shin, -0.004f),
            Ring(0.235f, 0.1f, 0.11f, shin),
        ];
        // Only the left leg tears. Its cloth ends at the fifth ring, 0.49, and the strips and
        // narrower bare shin start at 0.5, so that no gap opens.
        var ripped = torn && side < 0;
        Cloth(0.82f).Loft(10, 0.15f, ripped ? trousers[..5] : trousers);
        if (!ripped) return;
        On(shin).Tatters(0.5f, 0.138f, 0.154f, 0.12f, 0.82f);
        Gear(Flesh).Loft(8, 0f, Ring(0.5f, 0.1f, 0.11f), Ring(0.38f, 0.11f, 0.125f, z: -0.01f), Ring(0.2f, 0.07f, 0.08f));
    });

    public Tailor Boots(uint color = 0x3A2E25) => BothSides(side =>
    {
        using var pen = LimbPen(side, _physique.HipX);
        var foot = Of(Bone.LeftFoot, side);
        // The top two rings follow the shin and the others the foot, so the boot bends at the
        // ankle. It reaches 0.25, over the trousers' end at 0.235.
        Gear(Color.Hex(color)).Loft(10, 0.35f,
            Ring(0.025f, 0.118f, 0.285f, foot, 0.055f), Ring(0.07f, 0.112f, 0.27f, foot, 0.052f), Ring(0.105f, 0.102f, 0.17f, foot, 0.012f),
            Ring(0.15f, 0.098f, 0.118f, foot - 1), Ring(0.25f, 0.112f, 0.124f, foot - 1));
        On(foot).Gear(Rubber).Loft(10, 0.4f, Ring(0f, 0.124f, 0.295f, z: 0.056f), Ring(0.028f, 0.126f, 0.298f, z: 0.056f));
    });

    /// <param name="claws">Open, crooked fingers in place of fists.</param>
    public Tailor Arms(Sleeves sleeves = Sleeves.Long, bool gloves = true, bool claws = false) => BothSides(side =>
    {
        using var pen = LimbPen(side, _physique.ShoulderX);
        Bone upper = Of(Bone.LeftArm, side), lower = upper + 1;
        // The first ring hangs on the chest, at an x that is inwards on both sides because LimbPen
        // mirrors it, so the sleeve's root stays on the trunk when the arm swings.
        Section[] arm =
        [
            new(new Vector3(-0.07f, 1.497f, -0.004f), 0.08f, 0.07f, (int)Bone.Chest),
            new(new Vector3(-0.025f, 1.472f, 0f), 0.15f, 0.13f, (int)upper),
            new(new Vector3(-0.008f, 1.41f, 0f), 0.152f, 0.148f, (int)upper), Ring(1.29f, 0.122f, 0.134f, upper),
            Ring(1.195f, 0.106f, 0.112f, upper), Ring(1.13f, 0.104f, 0.11f, lower), Ring(1.06f, 0.108f, 0.114f, lower),
            Ring(0.91f, 0.074f, 0.08f, lower),
        ];
        // Counts the rings under cloth from the shoulder down. Five end just above the elbow; a
        // torn left sleeve stops one ring sooner, at 1.29, so that the two sides differ.
        var covered = sleeves switch { Sleeves.Long => arm.Length, Sleeves.Rolled => 5, Sleeves.Torn => side < 0 ? 4 : 5, _ => 0 };
        if (covered > 0) Cloth().Loft(8, 0.1f, arm[..covered]);
        if (covered < arm.Length)
        {
            // Skin starts up to two rings inside the sleeve, slimmed so that it does not poke
            // through: for a rolled sleeve at index 3, y 1.29. A bare arm starts at index 0 in
            // full width.
            var slim = covered > 0 ? 0.86f : 1f;
            Gear(Flesh).Loft(8, 0.1f, [.. arm[Math.Max(covered - 2, 0)..].Select(ring => ring with { Width = ring.Width * slim,
                Depth = ring.Depth * slim })]);
        }

        On(upper);
        if (sleeves == Sleeves.Rolled) Cloth(1f).Loft(8, 0.1f, Ring(1.19f, 0.122f, 0.128f), Ring(1.24f, 0.13f, 0.138f));
        if (sleeves == Sleeves.Torn) Tatters(arm[covered - 1].Center.Y + 0.01f, arm[covered - 1].Width, arm[covered - 1].Depth, 0.08f);
        On(upper + 2).Hand(gloves ? Rubber.Shade(1.5f) : Flesh, claws);
    });

    /// <summary>
    /// Shares the corners that smooth faces have in common, which halves the vertices to skin, and wraps the texture
    /// around the body without a seam.
    /// </summary>
    private static Mesh Weld(Model model, Material[] order, Mesh? coarse = null)
    {
        var (mesh, parts) = (model.Mesh, order.Select(material => Array.IndexOf(model.Materials, material)).ToArray());
        // The order comes from the whole figure's own materials, so only the coarse copy can fail
        // here.
        if (parts.Contains(-1)) throw new InvalidOperationException("A figure's coarse copy has lost a surface of the whole one.");
        var unique = new OrderedDictionary<Vertex, int>();
        // The count before the insert is a new vertex's index. Vertices merge only when equal in
        // every field, so normals are rounded to let near-equal ones meet, and the texture place
        // comes from position alone.
        var moved = Array.ConvertAll(mesh.Vertices, vertex =>
        {
            var at = vertex.Position;
            var shared = vertex with
            {
                Normal = Vector3.Round(vertex.Normal * 32f).Normalized(),
                Uv = new Vector2(at.X + 0.8f * at.Z, at.Y - 0.45f * at.Z) * 1.7f
            };
            unique.TryAdd(shared, unique.Count);
            return unique[shared];
        });
        var indices = Array.ConvertAll(mesh.Indices, index => moved[index]);
        return new Mesh([.. unique.Keys], indices, Array.ConvertAll(parts, at => mesh.Parts[at])) { Coarse = coarse };
    }

    /// <summary>Dresses the figure in this tailor's detail.</summary>
    private Model Sew(Action<Tailor> dress)
    {
        dress(this);

        // Undersides are darkened, which stands in for the shade that gear casts on the body.
        return _m.Bake((_, normal) => Color.Grey(0.9f + 0.14f * MathF.Min(normal.Y + 0.7f, 0.7f))).Build();
    }

    private static Section Ring(float y, float width, float depth, Bone? bone = null, float z = 0f) =>
        new(new Vector3(0f, y, z), width, depth, (int?)bone);

    /// <summary>The palm faces the thigh, and a fist closes around the z axis.</summary>
    private void Hand(Color color, bool claws)
    {
        // Put back at the end, because later garments share this builder.
        _m.Smoothing = Rounded;
        Gear(color).Loft(8, 0.3f, Ring(0.925f, 0.074f, 0.082f), Ring(0.885f, 0.058f, 0.074f), Ring(0.84f, 0.058f, 0.1f),
            Ring(0.805f, 0.046f, 0.098f));
        _m.Tube([new(-0.008f, 0.87f, 0.032f), new(-0.03f, 0.835f, 0.06f), new(-0.036f, 0.8f, 0.052f)], 0.019f, 0.013f, 4);
        for (var finger = 0; finger < 4; finger++)
        {
            // Fingers stand at 0.036, 0.012, -0.012 and -0.036; claws spread these by 1.6 at the
            // tips.
            var z = 0.036f - finger * 0.024f;
            Vector3[] path = claws
                ? [new(0.004f, 0.815f, z), new(0f, 0.755f, z * 1.4f), new(-0.035f, 0.715f, z * 1.6f)]
                : [new(0.012f, 0.82f, z), new(-0.004f, 0.778f, z), new(-0.044f, 0.796f, z)];
            _m.Tube(path, 0.016f, claws ? 0.006f : 0.014f, 4);
        }

        _m.Smoothing = Creased;
    }

    /// <summary>A ragged hem that hangs from a ring.</summary>
    private void Tatters(float y, float width, float depth, float length, float shade = 1f)
    {
        const int strips = 12;
        Cloth(shade * 0.9f);
        for (var i = 0; i < strips; i++)
        {
            // The hash depends on strip and height alone, so the detailed and coarse runs tear
            // alike. At a hash of 0.5 a tip hangs 0.8 of the length down.
            Vector3 from = Around(i), to = Around(i + 1),
            tip = Around(i + 0.5f) with { Y = y - length * (0.3f + Noise.Hash(i, (int)(y * 100f))) };
            // The first vector points level from the pen's axis through the strip, which is
            // outwards only while the ring is centred on that axis.
            _m.Face((from + to).Flat(), from, to, tip);
        }

        Vector3 Around(float step) => new(Maths.Cos(step * 360f / strips) * width * 0.52f, y, Maths.Sin(step * 360f / strips) * depth * 0.52f);
    }

    private MeshBuilder Cloth(float shade = 1f) => _m.Use(_uniform, Color.Grey(shade));

    private MeshBuilder Gear(Color color) => _m.Use(Surfaces.Matte, color);

    private MeshBuilder Metal(Color color) => _m.Use(Surfaces.Metal, color);

    private MeshBuilder Glow(Color color) => _m.Use(Surfaces.Glow, color);

    /// <summary>
    /// The bone stays set for later shapes that name none, so this comes before drawing them.
    /// </summary>
    private Tailor On(Bone bone)
    {
        _m.Bone = (int)bone;
        return this;
    }

    private Tailor BothSides(Action<int> draw)
    {
        foreach (var side in Sides) draw(side);
        return this;
    }

    /// <summary>
    /// Heights are left unscaled, so that the rings still meet the resting bones.
    /// </summary>
    private MeshBuilder.Scope TrunkPen() => _m.At(default, default, new Vector3(_physique.Torso, 1f, _physique.Torso));

    /// <summary>A pen on a limb's axis, whose x points away from the body.</summary>
    private MeshBuilder.Scope LimbPen(int side, float x) =>
        _m.At(new Vector3(side * x, 0f, 0f), default, new Vector3(side * _physique.Limbs, 1f, _physique.Limbs));
}
