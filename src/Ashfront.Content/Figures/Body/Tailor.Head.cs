/*
 * Models heads: bare and undead faces, hair, and headgear. Skull is the one measure they share:
 * SkullAt interpolates it by height, OnFace finds points on its front for eyes, brows and straps,
 * and Shell wraps layers around it. Heights run from the chin at 0 to Crown, in the space that
 * HeadPen opens. Face and DeadFace draw the bare head themselves through BareHead, while hair and
 * hats only add layers over it.
 */
namespace Ashfront.Content;

public sealed partial class Tailor
{
    private const int HeadSides = 14;
    /// <summary>
    /// Crown is also the height of the last Skull ring; SkullAt relies on that to find a ring for
    /// every height.
    /// </summary>
    private const float Crown = 0.247f, EyeY = 0.132f, EyeX = 0.037f, MouthY = 0.052f;

    /// <summary>The skull from the chin up: height, the middle's distance forward, width and depth.</summary>
    private static readonly Vector4[] Skull =
    [
        new(0f, 0.052f, 0.052f, 0.056f), new(0.018f, 0.034f, 0.106f, 0.122f), new(0.058f, 0.013f, 0.146f, 0.176f),
        new(0.104f, 0.004f, 0.164f, 0.196f), new(0.132f, -0.001f, 0.165f, 0.195f), new(0.158f, 0.001f, 0.168f, 0.206f),
        new(0.2f, -0.003f, 0.156f, 0.19f), new(0.232f, -0.007f, 0.11f, 0.14f), new(Crown, -0.009f, 0.04f, 0.05f),
    ];

    /// <param name="frown">How far the brows dip towards the nose.</param>
    public Tailor Face(float frown = 0.004f, bool lashes = false)
    {
        using var pen = BareHead();
        _m.Mirrored(() =>
        {
            // White, iris and pupil lie at growing distances from the skin, -0.004, 0.002 and up
            // to 0.0068, so each shows in front of the last.
            Gear(Color.Hex(0xF2EDE4)).Sphere(OnFace(EyeX, EyeY, -0.004f), new Vector3(0.018f, 0.0095f, 0.009f), 8);
            Gear(Color.Hex(_palette.Eyes)).Sphere(OnFace(EyeX - 0.001f, EyeY + 0.001f, 0.002f), new Vector3(0.0088f, 0.0092f, 0.0045f), 6);
            Gear(Rubber).Cylinder(OnFace(EyeX - 0.001f, EyeY + 0.001f, 0.004f), OnFace(EyeX - 0.001f, EyeY + 0.001f, 0.0068f), 0.0042f,
                sides: 5);
            // The tube starts at x = 0, so the mirrored half joins it in the middle of the mouth.
            Gear(Flesh * Color.Hex(lashes ? 0xD98F8Au : 0xC2948Cu))
                .Tube([OnFace(0f, MouthY, 0.002f), OnFace(0.025f, MouthY + 0.003f, 0.001f)], lashes ? 0.008f : 0.005f, 0.002f, 4);
            Gear(lashes ? Rubber : Flesh.Shade(0.5f)).Tube(
                [OnFace(0.018f, EyeY + 0.002f, 0.001f), OnFace(0.036f, EyeY + 0.0095f, 0.005f), OnFace(0.057f, EyeY + 0.003f, 0.003f)],
                lashes ? 0.0034f : 0.0026f, sides: 3);
            // Only the inner end drops: a frown of 0.005 puts it at 0.152 while the middle of the
            // brow stays at 0.161.
            Gear(HairColor).Tube([OnFace(0.014f, 0.157f - frown, 0.002f), OnFace(0.042f, 0.161f, 0.003f), OnFace(0.063f, 0.156f, 0.001f)],
                lashes ? 0.0042f : 0.007f, 0.0035f, 4);
        });
        return this;
    }

    /// <summary>Sunken, shining eyes over a jaw that hangs by its own bone.</summary>
    public Tailor DeadFace()
    {
        using var pen = BareHead();
        _m.Mirrored(() =>
        {
            Gear(Flesh * Color.Hex(0x4A3A44)).Sphere(OnFace(EyeX, EyeY - 0.002f, -0.006f), new Vector3(0.027f, 0.022f, 0.011f), 8);
            Glow(Color.Hex(_palette.Eyes)).Sphere(OnFace(EyeX, EyeY, 0.002f), new Vector3(0.013f, 0.01f, 0.007f), 6);
            Gear(Flesh.Shade(0.82f)).Tube([OnFace(0.006f, 0.143f, 0.003f), OnFace(0.04f, 0.158f, 0.004f), OnFace(0.068f, 0.158f, -0.003f)],
                0.01f, 0.007f, 4);
        });
        Gear(Color.Hex(0x2A0B0B)).Sphere(OnFace(0f, 0.042f, -0.014f), new Vector3(0.044f, 0.03f, 0.022f), 8);
        // A negative length makes the upper teeth grow downwards; they stay on the head.
        Teeth(0.066f, -0.017f);
        // Only the bone changes. The head pen is still open, so the jaw is measured from the chin
        // like the rest, but it and the lower teeth swing when OpenJaw turns the bone.
        On(Bone.Jaw).Gear(Flesh.Shade(0.9f)).Loft(8, 0.3f, Ring(-0.012f, 0.06f, 0.06f, z: 0.062f), Ring(0.008f, 0.1f, 0.11f, z: 0.05f),
            Ring(0.03f, 0.112f, 0.125f, z: 0.044f));
        Teeth(0.028f, 0.014f);
        return this;
    }

    /// <summary>
    /// The hairline runs from 0.2 at the brow to 0.06 at the nape, and the layer is half as thick
    /// again in front.
    /// </summary>
    public Tailor Hair(float thickness = 0.008f) =>
        Shell(Gear(HairColor), new(0.2f, 0.15f, 0.06f), new(Crown), new(thickness * 1.5f, thickness, thickness));

    public Tailor Ponytail()
    {
        using var pen = HeadPen();
        Gear(HairColor).Lathe(new Vector3(0f, 0.165f, -0.105f), new Vector3(0.25f, -1f, -0.3f), 7, (0.012f, -0.03f), (0.04f, 0.02f),
            (0.034f, 0.11f), (0.006f, 0.24f));
        _m.Mirrored(() => _m.Tube([OnFace(0.012f, 0.212f, 0.008f), OnFace(0.058f, 0.19f, 0.012f), OnFace(0.079f, 0.15f, 0.012f),
            new(0.08f, 0.08f, 0.035f)], 0.019f, 0.006f, 5));
        return this;
    }

    public Tailor Beard(float thickness = 0.008f)
    {
        // The negative thickness at the back sinks the layer under the skin, so the beard fades
        // out behind the jaw instead of ringing the neck.
        Shell(Gear(HairColor), new(0f), new(0.036f, 0.125f, 0.1f), new(thickness, thickness * 0.6f, -0.03f));
        // Shell closes its own pen on return, so the moustache needs a new one.
        using var pen = HeadPen();
        _m.Mirrored(() => _m.Tube([OnFace(0f, 0.068f, 0.003f), OnFace(0.024f, 0.063f, 0.003f), OnFace(0.036f, 0.036f, 0.002f)], 0.008f,
            0.006f, 4));
        return this;
    }

    /// <summary>A cloth over mouth and nose.</summary>
    public Tailor Mask(uint? color = null) =>
        Shell(Gear(Color.Hex(color ?? _palette.Accent)), new(0f), new(0.112f, 0.108f, 0.1f), new(0.027f, 0.016f, 0.008f));

    public Tailor HeadWrap()
    {
        Shell(Gear(Accent), new(0.168f, 0.11f, 0.03f), new(Crown), new(0.016f));
        // One row makes a plain band. At 0.027 it stands outside the 0.016 cloth below it.
        Shell(Gear(Accent.Shade(0.8f)), new(0.166f, 0.16f, 0.13f), new(0.205f, 0.195f, 0.17f), new(0.027f), rows: 1);
        using var pen = HeadPen();
        _m.Tube([new(0.02f, 0.15f, -0.115f), new(0.045f, 0.07f, -0.15f), new(0.05f, -0.06f, -0.16f)], 0.032f, 0.014f, 5);
        return this;
    }

    public Tailor Helmet(uint? color = null)
    {
        var shell = Color.Hex(color ?? _palette.Gear);
        Shell(Gear(shell), new(0.176f, 0.15f, 0.09f), new(Crown), new(0.026f));
        // The rim overlaps the lower edge of the shell and is 0.006 thicker, so it covers that
        // edge.
        Shell(Gear(shell.Shade(0.6f)), new(0.17f, 0.142f, 0.082f), new(0.182f, 0.156f, 0.096f), new(0.032f), rows: 1);
        using var pen = HeadPen();
        Gear(Rubber).Mirrored(() =>
        {
            _m.Lathe(new Vector3(0.08f, 0.115f, -0.005f), Vector3.UnitX, 8, (0.04f, 0f), (0.038f, 0.024f), (0.024f, 0.034f));
            _m.Tube([new(0.084f, 0.1f, 0.015f), new(0.062f, 0.025f, 0.045f), new(0f, -0.002f, 0.07f)], 0.006f, sides: 3);
        });
        return this;
    }

    /// <param name="raised">Pushed up onto a helmet or a wrap.</param>
    public Tailor Goggles(uint lens, bool raised = false)
    {
        // Raised goggles stand 0.034 off the skull, which clears the helmet's rim at 0.032 and the
        // wrap's band at 0.027.
        var (y, gap) = raised ? (0.208f, 0.034f) : (EyeY + 0.002f, 0.01f);
        // The strap lies 0.003 closer to the head than the lens frames and sinks towards the back.
        Shell(Gear(Rubber), new(y - 0.011f, y - 0.018f, y - 0.035f), new(y + 0.008f, y + 0.003f, y - 0.012f), new(gap - 0.003f), rows: 1);
        using var pen = HeadPen();
        _m.Mirrored(() =>
        {
            using var tilt = _m.At(OnFace(0.036f, y, gap), new Vector3(raised ? -24f : 0f, 17f, 0f));
            Gear(Rubber).Box(default, new Vector3(0.074f, 0.046f, 0.022f), 0.008f);
            Metal(Color.Hex(lens)).Box(new Vector3(0f, 0f, 0.01f), new Vector3(0.056f, 0.029f, 0.006f));
        });
        return this;
    }

    public Tailor Beret()
    {
        Shell(Gear(Leather), new(0.186f, 0.178f, 0.155f), new(0.2f, 0.194f, 0.172f), new(0.014f), rows: 1);
        using var pen = HeadPen();
        // The tilt ends with this statement, so the badge below is placed in plain head space.
        using (_m.At(new Vector3(0.018f, 0.226f, -0.004f), new Vector3(-9f, 0f, -15f))) Gear(Accent)
            .Sphere(default, new Vector3(0.112f, 0.046f, 0.118f), 12);
        Metal(Color.Hex(0xE8C25A)).Sphere(new Vector3(-0.036f, 0.232f, 0.096f), new Vector3(0.013f, 0.016f, 0.008f), 6);
        return this;
    }

    public Tailor Cap()
    {
        Shell(Gear(Accent), new(0.18f, 0.168f, 0.14f), new(Crown), new(0.017f));
        using var pen = HeadPen();
        using (_m.At(new Vector3(0f, 0.186f, 0.105f), new Vector3(6f, 0f, 0f))) Gear(Accent.Shade(0.75f))
            .Sphere(default, new Vector3(0.078f, 0.009f, 0.085f), 10);
        return this;
    }

    public Tailor Headband() => Shell(Gear(Accent), new(0.174f, 0.164f, 0.14f), new(0.202f, 0.192f, 0.168f), new(0.014f), rows: 1);

    /// <summary>
    /// Blends the two Skull rings around a height. Capping the search at Crown means a ring is
    /// always found, and the floor of 1 leaves a ring below it when y is 0 or less. At y = 0.145,
    /// halfway between the rings at 0.132 and 0.158, the width is 0.1665.
    /// </summary>
    private static Vector4 SkullAt(float y)
    {
        var above = Math.Max(1, Array.FindIndex(Skull, ring => ring.X >= MathF.Min(y, Crown)));
        return Vector4.Lerp(Skull[above - 1], Skull[above], Maths.InverseLerp(Skull[above - 1].X, Skull[above].X, y));
    }

    /// <summary>The point of the face at x and y, <paramref name="proud"/> of the skin.</summary>
    private static Vector3 OnFace(float x, float y, float proud)
    {
        var ring = SkullAt(y);
        // Capped at 1 because a point wider than the skull would make the base below negative and
        // the result NaN.
        var across = MathF.Min(MathF.Abs(x) * 2f / ring.Z, 1f);
        // A rounded square rather than an ellipse: the powers 2.5 and 0.4 undo each other. For an
        // eye, x = 0.037 at y = 0.132, across is 0.448 and z comes to about 0.089 before proud is
        // added.
        return new Vector3(x, y, ring.Y + 0.49f * ring.W * MathF.Pow(1f - MathF.Pow(across, 2.5f), 0.4f) + proud);
    }

    /// <summary>Draws neck, skull, nose and ears, and leaves the pen on the head.</summary>
    private MeshBuilder.Scope BareHead()
    {
        var neck = 0.105f * _physique.Limbs;
        // The lower ring follows the chest and the upper one the head, so the neck stretches
        // between them when the head turns. It is drawn before the head pen opens, in the figure's
        // own space.
        Gear(Flesh.Shade(0.86f)).Loft(8, 0f, Ring(1.5f, neck * 1.15f, neck * 1.1f, Bone.Chest, -0.01f),
            Ring(1.63f, neck, neck, Bone.Head, -0.004f));
        // The heights are the Skull rings' own, as fractions of Crown, so the skin passes through
        // each ring exactly.
        Shell(Gear(Flesh), new(0f), new(Crown), new(0f), heights: [.. Skull.Select(ring => ring.X / Crown)]);
        var pen = HeadPen();
        _m.Loft(6, 0f, Ring(0.078f, 0.022f, 0.016f, z: 0.1f), Ring(0.088f, 0.036f, 0.04f, z: 0.101f), Ring(0.11f, 0.022f, 0.03f, z: 0.099f),
            Ring(0.148f, 0.014f, 0.014f, z: 0.094f));
        _m.Mirrored(() => _m.Sphere(new Vector3(0.083f, 0.118f, -0.004f), new Vector3(0.011f, 0.027f, 0.017f), 6));
        return pen;
    }

    private void Teeth(float y, float length)
    {
        Gear(Color.Hex(0xE2D8B4));
        for (var i = -2; i <= 2; i++)
        {
            // Depth is taken at the mouth line and only then is the height replaced, so upper and
            // lower teeth stand on the same curve.
            var root = OnFace(i * 0.013f, MouthY, 0.006f) with { Y = y };
            _m.Cylinder(root, root + Vector3.UnitY * length * (0.7f + 0.5f * Noise.Hash(i, 3)), 0.007f, 0.003f, 3);
        }
    }

    /// <summary>A layer that follows the skull between two lines around it: hair, a beard, a hat.</summary>
    private Tailor Shell(MeshBuilder m, Around from, Around to, Around thickness, int rows = 4, float[]? heights = null)
    {
        // The caller has already set the colour on m; opening the pen selects the head bone.
        using var pen = HeadPen();
        // Layers that reach the crown crowd their rows towards the top, where the skull curves
        // most: four rows lie at 0, 0.38, 0.71, 0.92 and 1. Lower bands are spaced evenly.
        heights ??= [.. Enumerable.Range(0, rows + 1).Select(row => to.Front < Crown ? (float)row / rows : Maths.Sin(90f * row / rows))];
        var sides = m.Sides(HeadSides);
        m.Skin([.. heights.Select(height => Enumerable.Range(0, sides).Select(i => Point(height, 360f * i / sides)).ToArray())]);
        return this;

        Vector3 Point(float height, float angle)
        {
            // Angle 0 is straight ahead, so z, the cosine, also tells how far forward the point
            // is, from 1 to -1.
            float x = Maths.Sin(angle), z = Maths.Cos(angle), y = float.Lerp(from.At(z), to.At(z), height), extra = thickness.At(z);
            var ring = SkullAt(y);
            // Widening alone gives no thickness on top or under the chin, so the layer is also
            // pushed up near the crown and down near the chin.
            var lift = extra * (Maths.InverseLerp(0.19f, Crown, y) - Maths.InverseLerp(0.03f, 0f, y));
            return new Vector3(Square(x) * (ring.Z * 0.5f + extra), y + lift, ring.Y + Square(z) * (ring.W * 0.5f + extra));
        }

        // Works on the size and puts the sign back, since a fractional power of a negative number
        // is NaN. At 45 degrees 0.707 becomes 0.747, which squares the outline a little.
        static float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), 0.84f), value);
    }

    /// <summary>The head is drawn from its chin, and a little large, so that faces read at a distance.</summary>
    private MeshBuilder.Scope HeadPen() => On(Bone.Head)._m.At(new Vector3(0f, 1.55f, 0.008f), default, new Vector3(1.1f));

    /// <summary>A measure that changes around the head.</summary>
    private readonly record struct Around(float Front, float Side, float Back)
    {
        public Around(float all) : this(all, all, all)
        {
        }

        /// <summary>
        /// Goes from Side at 0 towards Front or Back, and gets there at about 0.87, some 30 degrees
        /// short of straight ahead or behind.
        /// </summary>
        public float At(float forward) => float.Lerp(Side, forward > 0f ? Front : Back, Maths.Smooth(MathF.Abs(forward) * 1.15f));
    }
}
