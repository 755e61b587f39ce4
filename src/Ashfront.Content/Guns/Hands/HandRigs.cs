/*
 * Builds the object trees for hands that hold a knife, grenade or bottle, under a parent that the
 * caller passes in. Each public rig method makes its hands through `Hand`, directly or by way of
 * `FreeHand`, then hangs the model from the hand on a named child. Those names matter, since
 * motion clips find the parts they move by name.
 */
using static Ashfront.Content.GunRig;

namespace Ashfront.Content;

/// <summary>The objects of the hands that hold a blade, a bottle or a grenade, named as <see cref="HandMotions"/> expects.</summary>
internal static class HandRigs
{
    /// <summary>Stands a model that lies along z upright in a fist.</summary>
    private static readonly Vector3 Upright = new(-90f, 0f, 0f);

    /// <summary>
    /// Alpha blending lets a flame fade out, as its last colour has an alpha of 0.
    /// </summary>
    private static readonly Material Fire = new() { Texture = Textures.Puff, Blend = Blend.Alpha, Unlit = true };

    public static void Knife(SceneObject weapon)
    {
        // The tilt has its own object between gun part and hand, so a clip that turns either
        // leaves it in place.
        var arm = weapon.Child(GunPart).Child("Guard", default, new Vector3(12f, -30f, 22f));
        Blade(Hand(arm, RightPart, Gloves.RightFist, default, weapon.Child("Elbow", new Vector3(0.17f, -0.2f, -0.34f))), -68f);
    }

    public static void Melee(SceneObject attachment) => Blade(FreeHand(attachment, Gloves.LeftFist, new Vector3(-0.2f, -0.45f, -0.42f)), 75f);

    public static void Grenade(SceneObject thrower) =>
        Show(FreeHand(thrower, Gloves.LeftWide, new Vector3(-0.26f, -0.55f, -0.3f))
            .Child(HandMotions.GrenadePart, new Vector3(0f, 0.04f, 0f), Upright), Ordnance.Grenade);

    public static (SceneObject Bottle, ParticleEmitter BottleFlame, ParticleEmitter LighterFlame) Bottle(SceneObject weapon)
    {
        var hands = weapon.Child(GunPart);
        var right = Hand(hands, RightPart, Gloves.RightWide, default, weapon.Child("Elbow", new Vector3(0.16f, -0.22f, -0.34f)));
        var bottle = Show(right.Child("Bottle", new Vector3(0f, 0.015f, 0f), Upright), Ordnance.Bottle.Body);
        var left = Hand(hands, LeftPart, Gloves.LeftFist, new Vector3(-0.34f, -0.035f, 0f),
            weapon.Child("Elbow", new Vector3(-0.55f, -0.3f, -0.3f)));
        var lighter = Show(left.Child("Lighter", new Vector3(0f, 0.018f, 0f), Upright), Ordnance.Lighter);
        // Both flames are made with `PlayOnEnable` off, so the caller has to start them. Size also
        // sets the pace: 0.07 gives an upward acceleration of 4.2, 0.025 only 1.5.
        return (bottle, Flame(bottle.Child("Bottle flame", Ordnance.Bottle.Muzzle), 0.07f, false),
            Flame(lighter.Child("Lighter flame", new Vector3(0f, 0f, 0.078f)), 0.025f, false));
    }

    /// <summary>A small flame that licks upwards.</summary>
    public static ParticleEmitter Flame(SceneObject item, float size, bool lit = true) => item.Add(new ParticleEmitter(Fire)
    {
        PlayOnEnable = lit,
        Rate = 90f,
        Carried = true,
        Life = (0.12f, 0.22f),
        Speed = (size, size * 3f),
        Size = (size * 0.7f, size),
        Growth = 0.4f,
        Spin = (-200f, 200f),
        Acceleration = new Vector3(0f, size * 60f, 0f),
        Colors = [Color.Hex(0xFFF3B0), Color.Hex(0xFFA928, 0.9f), Color.Hex(0xE8481A, 0f)],
    });

    /// <summary>
    /// The elbow hangs from the parent, not the hand, so the hand's own motion does not carry it
    /// along.
    /// </summary>
    private static SceneObject FreeHand(SceneObject parent, Lazy<Glove> glove, Vector3 elbow) =>
        Hand(parent, LeftPart, glove, default, parent.Child("Elbow", elbow));

    /// <summary>
    /// The fixed turn sits on "Shape", below the blade part, so that clips can turn that part from
    /// a zero rotation.
    /// </summary>
    private static void Blade(SceneObject hand, float twist) => Show(hand.Child(HandMotions.BladePart)
        .Child("Shape", default, new Vector3(-90f, twist, 0f)), Ordnance.Knife.Body);
}
