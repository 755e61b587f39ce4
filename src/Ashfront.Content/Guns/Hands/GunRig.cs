/*
 * Builds the tree of objects for one gun. The constructor puts the body under the parent, then
 * hangs the moving parts, the case port and the hands from the body, so that one motion of the gun
 * carries them all. The elbows hang from the parent instead and stay put while the gun moves.
 * Callers then use the properties to attach flashes, shells and marks.
 */
namespace Ashfront.Content;

/// <summary>The objects of one gun in the hands, named as the clips expect.</summary>
internal sealed class GunRig
{
    public const string GunPart = "Gun";
    public const string LoadPart = "Load";
    public const string ActionPart = "Action";
    public const string CoverPart = "Cover";
    public const string TrimPart = "Trim";
    public const string LensPart = "Lens";
    public const string LeftPart = "Left hand";
    public const string FingersPart = "Fingers";
    public const string RightPart = "Right hand";

    /// <summary>Ends the part names of the second of two guns.</summary>
    public const string Second = " 2";

    /// <summary>
    /// Measured from the parent. The right elbow is also shifted by the gun's position and mirrored
    /// for a second gun; the left one is used as it stands.
    /// </summary>
    private static readonly Vector3 RightElbow = new(0.13f, -0.27f, -0.36f);
    private static readonly Vector3 LeftElbow = new(-0.25f, -0.36f, -0.06f);

    /// <param name="support">The left hand, unless the gun is held in one.</param>
    public GunRig(SceneObject parent, GunShape shape, Lazy<Glove>? support, Vector3 position = default, string suffix = "")
    {
        var mirrored = suffix == Second;
        Gun = Show(parent.Child(GunPart + suffix, position), shape.Body);
        if (shape.Trim is not null) Show(Gun.Child(TrimPart), shape.Trim);
        if (shape.Accessory is not null) Gun.Add(new GraphicDisable { DisablePart = Show(Gun.Child("Accessory"), shape.Accessory) });
        // The object exists even when the shape has no load model, so Load can still be moved or
        // given children.
        Load = Show(Gun.Child(LoadPart + suffix), shape.Load);
        // Action sits at the pivot and its Shape is moved back by the same amount, so the mesh
        // stays where it was modelled but turns and scales about the pivot.
        Action = Gun.Child(ActionPart + suffix, shape.Pivot);
        Show(Action.Child("Shape", -shape.Pivot), shape.Action);
        if (shape.Cover is not null) Show(Gun.Child(CoverPart, shape.Hinge).Child("Shape", -shape.Hinge), shape.Cover);
        if (shape.Lens is not null) Lens = Show(Gun.Child(LensPart).Off(), shape.Lens);
        // The port lies at 0.3 of the way to the muzzle but no further than 0.1: a muzzle at 0.2
        // gives 0.06, one at 0.5 gives 0.1.
        Port = Gun.Child("Port", new Vector3(0.03f, 0.01f, MathF.Min(0.1f, shape.Muzzle.Z * 0.3f)));

        var elbow = position + RightElbow with { X = mirrored ? -RightElbow.X : RightElbow.X };
        Hand(Gun, RightPart + suffix, mirrored ? Gloves.LeftTrigger : Gloves.RightTrigger, Gloves.GripCentre, parent.Child("Elbow", elbow));
        if (support is not null) LeftHand = Hand(Gun, LeftPart, support, shape.Support, parent.Child("Elbow", LeftElbow));
    }

    public SceneObject Gun { get; }

    public SceneObject Load { get; }

    public SceneObject Action { get; }

    /// <summary>Where cases leave.</summary>
    public SceneObject Port { get; }

    /// <summary>
    /// Null when the constructor got no support, so a gun that shows a shell in this hand needs a
    /// tuning with one.
    /// </summary>
    public SceneObject? LeftHand { get; }

    /// <summary>Switched off; see <see cref="GunShape.Lens"/>.</summary>
    public SceneObject? Lens { get; }

    public static SceneObject Hand(SceneObject parent, string name, Lazy<Glove> glove, Vector3 position, SceneObject elbow)
    {
        var hand = Gloved(parent.Child(name, position), glove.Value.Model);
        // Only a glove made to open has separate fingers. They are drawn about the knuckles, so
        // placing them there lets them turn on that line.
        if (glove.Value.Fingers is { } fingers) Gloved(hand.Child(FingersPart, glove.Value.Knuckles), fingers);
        Show(hand.Child("Sleeve", glove.Value.Wrist), Sleeve.Model).With(new Sleeve { elbow = elbow });
        return hand;

        static SceneObject Gloved(SceneObject item, Model model) => Show(item, model).With(new changetexture { handsmaterial = Gloves.Materials });
    }

    /// <summary>What is in the hands casts no shadow: it would fall on the ground without a body.</summary>
    public static SceneObject Show(SceneObject item, Model model) => item.With(new MeshRenderer(model) { CastsShadows = false });

    public static SceneObject Show(SceneObject item, Lazy<Model>? model) => model is null ? item : Show(item, model.Value);
}
