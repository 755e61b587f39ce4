namespace Ashfront.Content;

/// <summary>The bones of every humanoid, in the order in which meshes refer to them. Each right bone follows its left limb by three.</summary>
public enum Bone
{
    Hips,
    Chest,
    Head,
    Jaw,
    Weapon,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}

/// <summary>How a body differs from the average one, which stands 1.82 tall.</summary>
/// <param name="Torso">Width and depth of the trunk.</param>
/// <param name="Limbs">Thickness of arms and legs.</param>
/// <param name="Scale">Size of the whole.</param>
public sealed record Physique(float Torso = 1f, float Limbs = 1f, float Scale = 1f)
{
    public float ShoulderX => 0.165f * Torso + 0.055f * Limbs;

    public float HipX => 0.05f * Torso + 0.048f * Limbs;
}

/// <summary>
/// A humanoid's bones, and the means to pose them. Poses are given in the space of the object that carries it, with the feet at y = 0.
/// A side is -1 for left and 1 for right. At rest the arms hang and no bone is turned.
/// </summary>
public sealed class Skeleton : Component
{
    public const float AnkleY = 0.1f, KneeY = 0.52f, ThighY = 0.94f, HipsY = 0.98f, ChestY = 1.1f, NeckY = 1.56f;
    public const float WristY = 0.89f, ElbowY = 1.16f, ShoulderY = 1.44f;

    /// <summary>From the wrist to the middle of the fist.</summary>
    public const float Palm = 0.07f;

    private static readonly Vector3 JawHinge = new(0f, 1.64f, 0.01f);

    private readonly SceneObject[] _bones = new SceneObject[Enum.GetValues<Bone>().Length];
    private readonly Limb[] _arms, _legs;

    private Skeleton(SceneObject body, Physique physique)
    {
        Physique = physique;
        Place(Bone.Hips, body, new Vector3(0f, HipsY, 0f));
        Place(Bone.Chest, this[Bone.Hips], new Vector3(0f, ChestY, 0f));
        Place(Bone.Head, this[Bone.Chest], new Vector3(0f, NeckY, 0f));
        Place(Bone.Jaw, this[Bone.Head], JawHinge);
        Place(Bone.Weapon, body, Vector3.Zero);
        _arms = [.. Sides.Select(side => Chain(Of(Bone.LeftArm, side), Bone.Chest, side * physique.ShoulderX, ShoulderY, ElbowY, WristY))];
        _legs = [.. Sides.Select(side => Chain(Of(Bone.LeftThigh, side), Bone.Hips, side * physique.HipX, ThighY, KneeY, AnkleY))];

        SceneObject Place(Bone bone, SceneObject parent, Vector3 position) =>
            _bones[(int)bone] = parent.Child(bone.ToString(), position - parent.Position);

        Limb Chain(Bone first, Bone parent, float x, float top, float middle, float end) => new(
            Place(first, this[parent], new Vector3(x, top, 0f)),
            Place(first + 1, this[first], new Vector3(x, middle, 0f)),
            Place(first + 2, this[first + 1], new Vector3(x, end, 0f)));
    }

    public static int[] Sides { get; } = [-1, 1];

    public Physique Physique { get; }

    public MeshRenderer Skin { get; private set; } = null!;

    public SceneObject this[Bone bone] => _bones[(int)bone];

    /// <summary>That side's twin of a left bone.</summary>
    public static Bone Of(Bone left, int side) => side < 0 ? left : left + 3;

    /// <summary>Builds the bones and the skinned mesh under <paramref name="parent"/>, standing at rest.</summary>
    public static Skeleton Build(SceneObject parent, Costume costume)
    {
        var body = new SceneObject("Figure");
        var skeleton = body.Add(new Skeleton(body, costume.Physique));
        skeleton.Skin = body.Add(new MeshRenderer(costume.Model)).Bind(skeleton._bones);
        body.LocalScale = new Vector3(costume.Physique.Scale);
        parent.Attach(body.OnLayer(parent.Layer));
        return skeleton;
    }

    /// <summary>Shifts the hips and turns the spine. Each turn is against the figure, not against the bone below.</summary>
    public void Spine(Vector3 shift, Vector3 hips, Vector3 chest, Vector3 head)
    {
        Quaternion low = Rotations.Euler(hips), high = Rotations.Euler(chest);
        this[Bone.Hips].LocalPosition = new Vector3(0f, HipsY, 0f) + shift;
        this[Bone.Hips].LocalRotation = low;
        this[Bone.Chest].LocalRotation = Quaternion.Conjugate(low) * high;
        this[Bone.Head].LocalRotation = Quaternion.Conjugate(high) * Rotations.Euler(head);
    }

    /// <summary>Where a point of the resting trunk has been carried by the spine.</summary>
    public Vector3 OnChest(Vector3 rest)
    {
        SceneObject hips = this[Bone.Hips], chest = this[Bone.Chest];
        return hips.LocalPosition + hips.LocalRotation.Turn(chest.LocalPosition + chest.LocalRotation.Turn(rest - new Vector3(0f, ChestY, 0f)));
    }

    public Vector3 Shoulder(int side) => OnChest(new Vector3(side * Physique.ShoulderX, ShoulderY, 0f));

    /// <param name="sole">The point of the ground under the ankle.</param>
    public void Step(int side, Vector3 sole, float pitch = 0f, float yaw = 0f)
    {
        var leg = _legs[side < 0 ? 0 : 1];
        var toes = Object.Rotation * Rotations.Yaw(yaw);
        leg.Reach(Object.ToWorld(sole + new Vector3(0f, AnkleY, 0f)), toes.Turn(new Vector3(0f, 0.2f, 1f)));
        leg.End.Rotation = toes * Rotations.Euler(pitch, 0f, 0f);
    }

    /// <summary>Puts a fist on a point. Without a <paramref name="grip"/> the wrist stays straight.</summary>
    public void Reach(int side, Vector3 point, Vector3 elbow, Quaternion? grip = null)
    {
        var arm = _arms[side < 0 ? 0 : 1];
        arm.Reach(Object.ToWorld(point + (grip?.Turn(Vector3.UnitY * Palm) ?? Vector3.Zero)), Object.Rotation.Turn(elbow));
        if (grip is { } turn) arm.End.Rotation = Object.Rotation * turn;
        else arm.End.LocalRotation = Quaternion.Identity;
    }

    public void Wield(Vector3 grip, Quaternion aim) => (this[Bone.Weapon].LocalPosition, this[Bone.Weapon].LocalRotation) = (grip, aim);

    public void OpenJaw(float degrees) => this[Bone.Jaw].LocalRotation = Rotations.Euler(degrees, 0f, 0f);

    public void CopyPose(Skeleton other)
    {
        for (var i = 0; i < _bones.Length; i++) _bones[i].SetPose(other._bones[i].Position, other._bones[i].Rotation);
    }
}
