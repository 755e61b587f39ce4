namespace Ashfront.Content;

/// <summary>
/// A body that takes over from the living figure on whose spot it is made: it copies the pose, hides that figure, falls, and at last
/// sinks out of sight.
/// </summary>
public sealed class RagDoll : Component
{
    private const float SinksAfter = 2.45f, SinkSpeed = 0.9f, TightestBend = 85f;

    private readonly Skeleton _rig;
    private readonly List<(HingeJoint Joint, Bone Bone)> _hinges = [];
    private readonly List<Component> _physical = [];
    private float _age;
    private bool _toppled;

    /// <summary>
    /// A killing blow gives every part the same impulse. The parts weigh nearly alike, so that it cannot tear them apart, and the legs
    /// most, so that it topples the body rather than sliding it.
    /// </summary>
    public RagDoll(Skeleton rig, bool armed)
    {
        _rig = rig;
        float torso = rig.Physique.Torso, limbs = rig.Physique.Limbs;
        Part(Bone.Hips, 26f, new BoxCollider { Center = new Vector3(0f, -0.01f, 0f), Size = new Vector3(0.33f * torso, 0.22f, 0.22f * torso) });
        Part(Bone.Chest, 20f, new BoxCollider { Center = new Vector3(0f, 0.22f, 0f), Size = new Vector3(0.37f * torso, 0.42f, 0.27f * torso) });
        Part(Bone.Head, 14f, new SphereCollider { Center = new Vector3(0f, 0.14f, 0.01f), Radius = 0.125f });
        Swivel(Bone.Chest, Bone.Hips, 28f, 20f);
        Swivel(Bone.Head, Bone.Chest, 35f, 45f);
        foreach (var side in Skeleton.Sides)
        {
            Limb(Skeleton.Of(Bone.LeftArm, side), Bone.Chest, 15f, 0.28f, 0.36f, 0.055f * limbs, 95f);
            Limb(Skeleton.Of(Bone.LeftThigh, side), Bone.Hips, 30f, 0.42f, 0.5f, 0.075f * limbs, 48f);
        }

        if (armed) Part(Bone.Weapon, 18f, new BoxCollider { Center = new Vector3(0f, 0.03f, 0.2f), Size = new Vector3(0.07f, 0.2f, 0.85f) });
    }

    protected override void OnCreate()
    {
        var figures = Scene.Active<Skeleton>();
        for (var i = 0; i < figures.Count; i++)
        {
            var living = figures[i];
            if (living.Object.Parent?.Get<Animator>() is null || living.Object.DistanceTo(Object) > 0.01f) continue;
            _rig.CopyPose(living);
            living.Object.SetActive(false);
            break;
        }

        // A joint's limits count from the pose it starts in, and a knee must end up straight at most.
        foreach (var (joint, bone) in _hinges)
        {
            Vector3 upper = _rig[bone - 1].Up, lower = _rig[bone].Up;
            var bend = Maths.Angle(upper, lower);
            if (bend > 2f) joint.Axis = _rig[bone].ToLocalDirection(Vector3.Cross(upper, lower));
            (joint.MinAngle, joint.MaxAngle) = (-bend, MathF.Max(TightestBend - bend, 1f));
        }
    }

    /// <summary>The body goes over the way it was pushed, or else backwards, with its feet swept out so that it sprawls and does not kneel.</summary>
    protected override void OnPhysicsStep()
    {
        if (_toppled) return;
        _toppled = true;
        var forward = Object.Forward.Flat();
        var way = Vector3.Dot(_rig[Bone.Chest].Require<Rigidbody>().Velocity, forward) > 1.2f ? forward : -forward;
        var twist = Object.Right * (2f * Noise.Hash((int)(Object.Position.X * 50f), (int)(Object.Position.Z * 50f)) - 1f);
        Shove(Bone.Hips, way * 0.9f + Vector3.UnitY * 0.6f);
        Shove(Bone.Chest, way * 2f + twist * 0.7f);
        Shove(Bone.Head, way * 2.8f + twist);
        foreach (var side in Skeleton.Sides)
        {
            Shove(Skeleton.Of(Bone.LeftArm, side), way * (1.8f + side * Vector3.Dot(twist, Object.Right)) + Object.Right * side * 0.8f);
            Shove(Skeleton.Of(Bone.LeftForearm, side), way * 1.2f + Object.Right * side * 1.3f);
            Shove(Skeleton.Of(Bone.LeftShin, side), way * -1.5f + Vector3.UnitY * 0.7f);
        }

        _rig[Bone.Weapon].Get<Rigidbody>()?.AngularVelocity = new Vector3(2f, 3f, 4f);
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        if (_age < SinksAfter) return;
        foreach (var part in _physical) part.Enabled = false;
        _physical.Clear();
        Object.Position -= Vector3.UnitY * (SinkSpeed * _rig.Physique.Scale * Time.Delta);
    }

    private void Shove(Bone bone, Vector3 velocity) => _rig[bone].Require<Rigidbody>().Velocity += velocity;

    private void Part(Bone bone, float mass, Collider shape)
    {
        _physical.Add(_rig[bone].Add(new Rigidbody { Mass = mass, Drag = 0.25f, AngularDrag = 2.5f, Friction = 0.9f }));
        _physical.Add(_rig[bone].Add(shape));
    }

    private void Swivel(Bone bone, Bone parent, float swing, float twist) =>
        _rig[bone].Add(new BallJoint { ConnectedBody = _rig[parent].Require<Rigidbody>(), SwingLimit = swing, TwistLimit = twist });

    private void Limb(Bone upper, Bone parent, float mass, float upperLength, float lowerLength, float radius, float swing)
    {
        Part(upper, mass, Rod(upperLength));
        Part(upper + 1, mass, Rod(lowerLength));
        Swivel(upper, parent, swing, 35f);
        _hinges.Add((_rig[upper + 1].Add(new HingeJoint { ConnectedBody = _rig[upper].Require<Rigidbody>() }), upper + 1));

        CapsuleCollider Rod(float length) => new() { Center = new Vector3(0f, length * -0.5f, 0f), Radius = radius, Height = length };
    }
}
