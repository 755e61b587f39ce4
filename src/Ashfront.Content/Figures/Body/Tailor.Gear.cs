/*
 * Adds worn kit and the rifle to the figure's mesh. Vest, scarf, pads and the like are drawn where
 * they sit on a resting body, with the feet at y = 0, while the rifle is drawn around the weapon
 * bone's origin. On picks the bone that new shapes follow, and Gear, Metal or Cloth picks material
 * and colour; both stay in force until changed, so the order of calls matters. A pen moves the
 * drawing space and lasts until it is disposed.
 */
using static Ashfront.Content.Skeleton;

namespace Ashfront.Content;

public sealed partial class Tailor
{
    /// <summary>A plate carrier with magazine pouches and a radio.</summary>
    public Tailor Vest()
    {
        using var pen = TrunkPen();
        On(Bone.Chest).Gear(Webbing).Loft(12, 0.45f, Ring(1.085f, 0.335f, 0.25f), Ring(1.27f, 0.375f, 0.285f), Ring(1.36f, 0.345f, 0.295f),
            Ring(1.44f, 0.25f, 0.255f));
        // One strap is given and Mirrored draws its twin, so only positive x appears here.
        _m.Mirrored(() => Gear(Webbing.Shade(0.8f)).Tube([new(0.1f, 1.41f, 0.118f), new(0.112f, 1.495f, 0.055f), new(0.112f, 1.5f, -0.06f),
            new(0.1f, 1.41f, -0.12f)], 0.03f, sides: 4));
        // The outer pouches sit 0.008 further back and turn 10 degrees outwards, which follows the
        // curve of the chest.
        for (var i = -1; i <= 1; i++) Pouch(new Vector3(i * 0.088f, 1.185f, 0.15f - MathF.Abs(i) * 0.008f),
            new Vector3(0.078f, 0.135f, 0.05f), i * 10f);
        Gear(Accent).Box(new Vector3(0.045f, 1.355f, 0.146f), new Vector3(0.085f, 0.045f, 0.01f));
        Gear(Rubber).Box(new Vector3(-0.085f, 1.35f, 0.152f), new Vector3(0.048f, 0.09f, 0.035f))
            .Cylinder(new(-0.097f, 1.39f, 0.15f), new(-0.108f, 1.52f, 0.135f), 0.005f, sides: 3);
        // This pouch follows the hips, not the chest, and leaves the hips selected; what is drawn
        // next must pick its own bone.
        On(Bone.Hips).Pouch(new Vector3(-0.16f, 0.975f, -0.06f), new Vector3(0.1f, 0.11f, 0.06f), -115f);
        return this;
    }

    public Tailor Pack()
    {
        using var pen = TrunkPen();
        On(Bone.Chest).Gear(Webbing.Shade(0.85f))
            .Box(new Vector3(0f, 1.29f, -0.19f), new Vector3(0.27f, 0.32f, 0.14f), 0.04f, taper: new Vector2(0.85f, 0.8f));
        Gear(Accent.Shade(0.85f)).Cylinder(new(-0.16f, 1.1f, -0.185f), new(0.16f, 1.1f, -0.185f), 0.052f, sides: 7);
        return this;
    }

    public Tailor Pads() => BothSides(side =>
    {
        using var pen = LimbPen(side, _physique.HipX);
        var thigh = Of(Bone.LeftThigh, side);
        // The bone after a thigh is the shin on either side, so the knee pad moves with the lower
        // leg.
        On(thigh + 1).Gear(Webbing.Shade(0.7f)).Box(new Vector3(0f, 0.505f, 0.066f), new Vector3(0.118f, 0.145f, 0.06f), 0.026f);
        On(thigh).Pouch(new Vector3(0.094f, 0.77f, 0.005f), new Vector3(0.105f, 0.14f, 0.045f), 90f);
    });

    public Tailor Scarf()
    {
        On(Bone.Chest).Gear(Accent).Loft(10, 0f, Ring(1.465f, 0.2f, 0.22f, z: 0.012f), Ring(1.515f, 0.225f, 0.225f),
            Ring(1.565f, 0.15f, 0.16f, z: -0.008f));
        // No trunk pen is open here, so the forward offsets are multiplied by the torso's width by
        // hand to keep the cloth in front of a broad chest.
        Gear(Accent.Shade(0.88f)).Loft(6, 0f, Ring(1.39f, 0.02f, 0.015f, z: 0.152f * _physique.Torso),
            Ring(1.49f, 0.17f, 0.07f, z: 0.098f * _physique.Torso));
        return this;
    }

    public Tailor Collar()
    {
        On(Bone.Chest).Cloth(0.9f).Loft(10, 0f, Ring(1.49f, 0.2f, 0.185f, z: -0.005f), Ring(1.56f, 0.15f, 0.145f, z: -0.016f));
        return this;
    }

    public Tailor Armbands() => BothSides(side =>
    {
        using var pen = LimbPen(side, _physique.ShoulderX);
        On(Of(Bone.LeftArm, side)).Gear(Accent).Loft(8, 0.1f, Ring(1.3f, 0.132f, 0.144f), Ring(1.375f, 0.143f, 0.153f));
    });

    /// <summary>A rifle whose grip is at the weapon bone's origin.</summary>
    public Tailor Rifle(uint furniture = 0x8C7A58)
    {
        // Extrude takes its outline as pairs of forward distance and height, here z from -0.07 to
        // 0.18.
        On(Bone.Weapon).Metal(Color.Hex(0x585E68))
            .Extrude(0.046f, 0.008f, (-0.07f, 0.045f), (-0.07f, 0.105f), (-0.04f, 0.12f), (0.18f, 0.12f), (0.18f, 0.035f), (0.06f, 0.03f));
        // The barrel starts at z = 0.36 and its last ring is 0.6 - 0.36 = 0.24 further on, so it
        // ends exactly at RifleMuzzle.
        _m.Lathe(new Vector3(0f, RifleMuzzle.Y, 0.36f), Vector3.UnitZ, 6, (0.012f, 0f), (0.012f, 0.17f), (0.019f, 0.172f),
            (0.019f, RifleMuzzle.Z - 0.36f));
        _m.Extrude(0.012f, 0f, (0.44f, 0.09f), (0.46f, 0.15f), (0.475f, 0.15f), (0.48f, 0.09f));
        Metal(Rubber).Extrude(0.03f, 0f, (0.085f, 0.035f), (0.155f, 0.035f), (0.168f, -0.05f), (0.205f, -0.12f), (0.145f, -0.15f),
            (0.1f, -0.065f));
        _m.Cylinder(new(0f, 0.152f, 0f), new(0f, 0.152f, 0.11f), 0.019f, 0.023f, 6)
            .Box(new Vector3(0f, 0.127f, 0.05f), new Vector3(0.02f, 0.02f, 0.06f));
        Gear(Color.Hex(furniture)).Box(new Vector3(0f, 0.083f, 0.28f), new Vector3(0.054f, 0.066f, 0.21f), 0.014f);
        // Stock and grip take the furniture colour set just above; a material call in between
        // would recolour them.
        _m.Extrude(0.038f, 0f, (-0.07f, 0.105f), (-0.07f, 0.06f), (-0.16f, 0.045f), (-0.26f, -0.015f), (-0.265f, 0.11f));
        _m.Extrude(0.032f, 0f, (-0.012f, 0.045f), (0.035f, 0.04f), (0.005f, -0.06f), (-0.04f, -0.05f));
        return this;
    }

    /// <summary>
    /// In the weapon bone's space. The barrel is built from it, so moving it reshapes the rifle
    /// too.
    /// </summary>
    public static Vector3 RifleMuzzle { get; } = new(0f, 0.088f, 0.6f);

    /// <summary>
    /// Draws on the bone already selected, so callers choose it first.
    /// </summary>
    private void Pouch(Vector3 center, Vector3 size, float yaw)
    {
        using var pen = _m.At(center, new Vector3(0f, yaw, 0f));
        Gear(Webbing.Shade(1.4f)).Box(default, size, 0.012f);
        // The flap spans 0.15 to 0.51 of the height from the centre, just over the top edge, and
        // stands 0.005 proud in front, which keeps the two faces from coinciding.
        Gear(Webbing.Shade(0.85f)).Box(new Vector3(0f, size.Y * 0.33f, 0.003f), new Vector3(size.X * 0.98f, size.Y * 0.36f, size.Z + 0.004f));
    }
}
