/*
 * Dresses the enemies: ragged undead, a butcher's apron and cleaver, an armoured brute with mask
 * and hammer, and a walking machine. Trunk parts are drawn inside a trunk pen and limb parts
 * through BothSides with a pen for each limb, while the mask reuses the head's Shell and OnFace.
 * Weapons are drawn around the weapon bone's origin, pointing along z. Bone and material carry
 * over from one call to the next, so moving a line can change what it sticks to or how it looks.
 */
using static Ashfront.Content.Skeleton;

namespace Ashfront.Content;

public sealed partial class Tailor
{
    private static readonly Color Blood = Color.Hex(0x6E1212), Iron = Color.Hex(0x4B4F57), Ivory = Color.Hex(0xDDD3B4);

    /// <summary>A shirt in rags over bared ribs, and stains wherever there is cloth or skin.</summary>
    public Tailor Rags(int seed)
    {
        using var pen = TrunkPen();
        On(Bone.Hips).Tatters(1.04f, 0.345f, 0.245f, 0.17f);
        On(Bone.Chest);
        // An even seed opens the wound on the right, an odd one on the left, turned to follow the
        // chest. Within this block positions are measured from the wound's centre.
        using (_m.At(new Vector3(seed % 2 == 0 ? 0.075f : -0.075f, 1.27f, 0.108f), new Vector3(0f, seed % 2 == 0 ? 14f : -14f, 12f)))
        {
            Gear(Blood.Shade(0.7f)).Sphere(default, new Vector3(0.07f, 0.09f, 0.018f), 7);
            for (var rib = -1; rib <= 1; rib++)
            {
                // Each rib bows forward, from 0.008 at its ends to 0.02 in the middle, so it
                // stands out of the wound.
                Gear(Ivory).Tube([new(-0.05f, rib * 0.038f, 0.008f), new(0f, rib * 0.038f - 0.008f, 0.02f),
                    new(0.05f, rib * 0.038f, 0.008f)], 0.008f, sides: 3);
            }
        }

        Gear(Flesh).Loft(6, 0f, Ring(1.36f, 0.02f, 0.01f, z: 0.126f), Ring(1.45f, 0.11f, 0.04f, z: 0.092f),
            Ring(1.52f, 0.13f, 0.06f, z: 0.035f));
        // Noise below 0.58 leaves white and above 0.72 gives the full stain, with a soft edge
        // between. Halving y stretches the spots to twice their height, and the seed moves them
        // from figure to figure.
        _m.Bake((at, _) => Color.Lerp(Color.White, Color.Hex(0x9A4A40),
            Noise.Edge(0.58f, 0.72f, Noise.Value(at.X + at.Z, at.Y * 0.5f, 7, 14, seed))));
        return this;
    }

    public Tailor Apron()
    {
        using var pen = TrunkPen();
        // No bone is selected first because each ring names its own: the lower two follow the hips
        // and the upper three the chest, so the one sheet bends at the waist.
        Gear(Color.Hex(0xCFC6B0)).Loft(8, 0.6f,
            Ring(0.62f, 0.34f, 0.02f, Bone.Hips, 0.2f), Ring(0.98f, 0.33f, 0.07f, Bone.Hips, 0.14f), Ring(1.13f, 0.3f, 0.1f, Bone.Chest, 0.15f),
            Ring(1.27f, 0.25f, 0.08f, Bone.Chest, 0.14f), Ring(1.41f, 0.18f, 0.04f, Bone.Chest, 0.115f));
        On(Bone.Chest).Gear(Leather).Mirrored(() => _m.Tube([new(0.07f, 1.4f, 0.125f), new(0.075f, 1.51f, 0.05f),
            new(0.03f, 1.53f, -0.07f)], 0.012f, sides: 4));
        Gear(Blood).Sphere(new Vector3(0.04f, 1.18f, 0.19f), new Vector3(0.055f, 0.07f, 0.008f), 7)
            .Sphere(new Vector3(-0.05f, 1.29f, 0.173f), new Vector3(0.025f, 0.04f, 0.008f), 5);
        // Still in blood colour; only the bone changes, because this stain lies on the part of the
        // apron that the hips carry.
        On(Bone.Hips)._m.Sphere(new Vector3(-0.06f, 0.8f, 0.19f), new Vector3(0.05f, 0.1f, 0.008f), 6);
        return this;
    }

    public Tailor Cleaver()
    {
        On(Bone.Weapon).Gear(Color.Hex(0x5A3A22)).Cylinder(new(0f, 0f, -0.09f), new(0f, 0f, 0.14f), 0.022f, sides: 6);
        Metal(Color.Hex(0xB9BEC6)).Extrude(0.016f, 0.007f, (0.12f, 0.025f), (0.58f, 0.04f), (0.6f, -0.17f), (0.36f, -0.18f), (0.13f, -0.15f));
        // Slightly wider than the 0.016 blade, so the blood shows on both of its faces.
        Gear(Blood).Extrude(0.018f, 0f, (0.3f, -0.17f), (0.38f, -0.11f), (0.44f, -0.14f), (0.52f, -0.08f), (0.585f, -0.165f));
        return this;
    }

    /// <summary>Scrap plate on chest, shoulders, forearms and shins, around a furnace that glows.</summary>
    public Tailor Armour()
    {
        using (TrunkPen())
        {
            // The three plates of the trunk overlap by about 0.01, at 1.2 to 1.21 and 1.115 to
            // 1.125, which hides the seams.
            On(Bone.Chest).Metal(Iron).Loft(10, 0.45f, Ring(1.2f, 0.33f, 0.265f), Ring(1.34f, 0.39f, 0.3f), Ring(1.46f, 0.3f, 0.25f),
                Ring(1.53f, 0.2f, 0.19f, z: -0.01f));
            Metal(Iron.Shade(0.8f)).Loft(10, 0.45f, Ring(1.115f, 0.325f, 0.235f), Ring(1.21f, 0.335f, 0.255f));
            // Its lower ring follows the hips and its upper one the chest, so the belly plate
            // gives when the spine turns.
            Metal(Iron.Shade(0.65f)).Loft(10, 0.45f, Ring(1.03f, 0.33f, 0.235f, Bone.Hips), Ring(1.125f, 0.32f, 0.228f));
            Metal(Accent).Mirrored(() => _m.Box(new Vector3(0.1f, 1.41f, 0.125f), new Vector3(0.11f, 0.09f, 0.03f), 0.01f,
                new Vector3(-14f, 14f, 14f)));
            Metal(Rubber).Cylinder(new(0f, 1.34f, 0.13f), new(0f, 1.34f, 0.162f), 0.062f, sides: 8);
            // Narrower than the dark cylinder and 0.003 longer, so the fire shows inside a dark
            // rim.
            Glow(Color.Hex(0xFF8A24)).Cylinder(new(0f, 1.34f, 0.15f), new(0f, 1.34f, 0.165f), 0.044f, sides: 8);
            _m.Mirrored(() =>
            {
                // The tank rises 0.41 from y = 1.12 to 1.53, and the pipe starts at 1.52, just
                // inside its top.
                Metal(Accent).Lathe(new Vector3(0.07f, 1.12f, -0.19f), Vector3.UnitY, 8, (0.03f, 0f), (0.062f, 0.03f), (0.062f, 0.36f),
                    (0.025f, 0.41f));
                Metal(Rubber).Cylinder(new(0.07f, 1.52f, -0.19f), new(0.085f, 1.72f, -0.21f), 0.02f, sides: 6);
            });
            On(Bone.Hips).Metal(Iron).Box(new Vector3(0f, 0.9f, 0.125f), new Vector3(0.11f, 0.22f, 0.025f), 0.01f, taper: new Vector2(1.6f, 1f));
        }

        return BothSides(side =>
        {
            using (LimbPen(side, _physique.ShoulderX))
            {
                On(Of(Bone.LeftArm, side)).Metal(Accent)
                    .Loft(8, 0.2f, Ring(1.35f, 0.19f, 0.19f), Ring(1.46f, 0.2f, 0.2f), Ring(1.54f, 0.14f, 0.15f), Ring(1.565f, 0.05f, 0.06f));
                // The end radius of 0 makes spikes. The middle tip is at 1.68 and the outer two at
                // 1.64, and they fan out from 0.05 to 0.08.
                for (var i = -1; i <= 1; i++) Metal(Ivory)
                    .Cylinder(new(0.04f, 1.52f, i * 0.05f), new(0.1f, 1.68f - 0.04f * Math.Abs(i), i * 0.08f), 0.02f, 0f, 5);
                On(Of(Bone.LeftForearm, side)).Metal(Iron).Loft(8, 0.3f, Ring(0.92f, 0.098f, 0.104f), Ring(1.1f, 0.135f, 0.14f));
            }

            using (LimbPen(side, _physique.HipX))
            {
                On(Of(Bone.LeftShin, side)).Metal(Iron).Box(new Vector3(0f, 0.35f, 0.055f), new Vector3(0.11f, 0.26f, 0.06f), 0.02f);
                // The knee plate stays on the shin selected above, so it moves with the lower leg.
                Metal(Accent).Box(new Vector3(0f, 0.52f, 0.066f), new Vector3(0.125f, 0.15f, 0.06f), 0.026f);
            }
        });
    }

    /// <summary>A closed iron helmet with a burning slit.</summary>
    public Tailor IronMask()
    {
        // Runs from the chin to the crown with no opening, so the face under it is hidden; the eye
        // slit is laid on top.
        Shell(Metal(Iron), new(0f), new(Crown), new(0.034f, 0.026f, 0.022f), rows: 6);
        using var pen = HeadPen();
        _m.Mirrored(() =>
        {
            // Starts just across the middle line, so the two mirrored halves overlap and leave no
            // gap over the nose.
            Metal(Rubber).Beam(OnFace(-0.004f, 0.135f, 0.03f), OnFace(0.074f, 0.155f, 0.042f), 0.02f, 0.044f);
            // Thinner than the dark bar and further forward, which leaves a dark frame around the
            // glow.
            Glow(Color.Hex(0xFFB03A)).Beam(OnFace(0.012f, 0.138f, 0.041f), OnFace(0.066f, 0.153f, 0.05f), 0.012f, 0.017f);
            Metal(Rubber).Cylinder(OnFace(0.04f, 0.05f, 0.02f), OnFace(0.066f, 0.03f, 0.09f), 0.03f, sides: 7);
        });
        Metal(Accent).Extrude(0.02f, 0f, (0.125f, 0.19f), (0.09f, 0.3f), (-0.03f, 0.325f), (-0.14f, 0.22f), (0f, 0.2f));
        return this;
    }

    public Tailor Hammer()
    {
        On(Bone.Weapon).Metal(Rubber).Cylinder(new(0f, 0f, -0.16f), new(0f, 0f, 0.72f), 0.026f, sides: 6);
        // The head reaches back to z = 0.66, so the handle, which ends at 0.72, is sunk into it.
        Metal(Iron).Box(new Vector3(0f, 0f, 0.76f), new Vector3(0.2f, 0.36f, 0.2f), 0.03f);
        Metal(Accent).Box(new Vector3(0f, 0f, 0.76f), new Vector3(0.215f, 0.12f, 0.215f), 0.012f);
        // The spike starts at 0.17, inside the head's upper face at 0.18, and narrows to a point.
        Metal(Steel).Cylinder(new(0f, 0.17f, 0.76f), new(0f, 0.33f, 0.74f), 0.06f, 0f, 5)
            .Box(new Vector3(0f, -0.19f, 0.76f), new Vector3(0.23f, 0.05f, 0.23f), 0.015f);
        return this;
    }

    /// <summary>A whole cargo loader: painted shells over dark pistons.</summary>
    public Tailor Machine()
    {
        using (TrunkPen())
        {
            // The column rises to 1.2, into the chest box that begins at 1.17, so no gap opens
            // between hips and chest at rest.
            On(Bone.Hips).Metal(Iron).Box(new Vector3(0f, 0.97f, 0f), new Vector3(0.24f, 0.16f, 0.2f), 0.04f)
                .Cylinder(new(0f, 1f, 0f), new(0f, 1.2f, 0f), 0.075f, sides: 8);
            On(Bone.Chest).Metal(Accent).Box(new Vector3(0f, 1.35f, 0f), new Vector3(0.27f, 0.36f, 0.24f), 0.04f,
                taper: new Vector2(1.4f, 1.2f));
            Metal(Iron).Box(new Vector3(0f, 1.36f, -0.16f), new Vector3(0.22f, 0.28f, 0.1f), 0.02f)
                .Cylinder(new(0f, 1.5f, 0f), new(0f, 1.62f, 0f), 0.035f, sides: 6);
            // Four slanted stripes, centred at x = -0.082, -0.027, 0.028 and 0.083.
            for (var i = 0; i < 4; i++) Gear(Rubber)
                .Box(new Vector3(i * 0.055f - 0.082f, 1.27f, 0.127f), new Vector3(0.025f, 0.08f, 0.01f), euler: new Vector3(4f, 0f, 28f));
            Glow(Color.Hex(_palette.Eyes)).Cylinder(new(0f, 1.41f, 0.12f), new(0f, 1.41f, 0.142f), 0.035f, sides: 8);
        }

        // The trunk pen is closed and no head pen is opened, so the head is given in the figure's
        // own heights.
        On(Bone.Head).Metal(Accent).Box(new Vector3(0f, 1.68f, 0.01f), new Vector3(0.24f, 0.18f, 0.24f), 0.04f);
        Metal(Rubber).Box(new Vector3(0f, 1.68f, 0.12f), new Vector3(0.2f, 0.08f, 0.04f), 0.012f)
            .Cylinder(new(0.09f, 1.75f, -0.06f), new(0.1f, 1.98f, -0.08f), 0.007f, sides: 4);
        // Centred on the front face of the visor at z = 0.14, so half its depth stands out.
        Glow(Color.Hex(_palette.Eyes)).Box(new Vector3(0f, 1.68f, 0.14f), new Vector3(0.15f, 0.028f, 0.008f));
        return BothSides(side =>
        {
            using (LimbPen(side, _physique.ShoulderX))
            {
                Segment(Of(Bone.LeftArm, side), ShoulderY, ElbowY, 0.11f);
                Segment(Of(Bone.LeftForearm, side), ElbowY, WristY, 0.13f);
                On(Of(Bone.LeftHand, side)).Metal(Iron).Box(new Vector3(0f, 0.87f, 0f), new Vector3(0.1f, 0.07f, 0.11f), 0.015f);
                Metal(Steel).Mirrored(() => _m.Tube([new(0.035f, 0.86f, 0f), new(0.06f, 0.78f, 0f), new(0.015f, 0.7f, 0f)], 0.032f, 0.014f, 4));
            }

            using (LimbPen(side, _physique.HipX))
            {
                Segment(Of(Bone.LeftThigh, side), ThighY, KneeY, 0.14f);
                Segment(Of(Bone.LeftShin, side), KneeY, AnkleY, 0.15f);
                On(Of(Bone.LeftFoot, side)).Metal(Iron)
                    .Extrude(0.15f, 0.015f, (-0.1f, 0f), (0.2f, 0f), (0.18f, 0.06f), (0.04f, 0.13f), (-0.08f, 0.12f));
            }
        });

        // Draws one limb section on one bone: a joint across the top, a piston along the full
        // length and a painted shell around its middle. For the thigh, from 0.94 to 0.52, the
        // shell is 0.252 high around y = 0.73, which leaves 0.084 of piston bare at either end.
        void Segment(Bone bone, float top, float bottom, float width)
        {
            On(bone).Metal(Iron).Cylinder(new(-width * 0.5f, top, 0f), new(width * 0.6f, top, 0f), width * 0.52f, sides: 8);
            Metal(Steel).Cylinder(new(0f, top, 0f), new(0f, bottom, 0f), width * 0.24f, sides: 6);
            Metal(Accent).Box(new Vector3(0f, (top + bottom) * 0.5f, 0.005f), new Vector3(width * 0.85f, (top - bottom) * 0.6f, width),
                0.018f, taper: new Vector2(1.2f, 1.15f));
        }
    }
}
