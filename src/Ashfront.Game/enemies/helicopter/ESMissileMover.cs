/*
 * Waits in its parent's tree until Used is set, then moves, turns and emits trails on each physics
 * step. The first step after release also adds an ESDestroyBullet, which handles contact and
 * lifetime.
 */
namespace Ashfront.Game;

/// <summary>Whether a missile homes.</summary>
public enum MissileType
{
    LockTarget,
    None,
}

/// <summary>A missile, which hangs on its helicopter until it is released and then flies straight or homes.</summary>
public sealed class ESMissileMover : Component
{
    public float Speed = 100f;

    /// <summary>The direction of travel in the missile's own axes.</summary>
    public Vector3 ForceAxis = Vector3.UnitY;
    public MissileType _MissileType;
    public bool LockedTarget;
    public SceneObject? LockedTragetTransform;
    public float DestroyTime = 2f;
    public Template BlastEffect = null!;
    public bool UseCustomPivot;
    public SceneObject? CustomPivot;
    public List<ParticleEmitter> MissileParticles = [];

    /// <summary>Released.</summary>
    public bool Used;
    public SceneObject? Root;

    private const float TurnRate = 5f;

    /// <summary>
    /// Taken while the missile still hangs on its carrier; after it is detached, Object.Root would
    /// no longer lead there.
    /// </summary>
    protected override void OnCreate() => Root = Object.Root;

    protected override void OnFirstFrame()
    {
        MissileParticles = Object.GetAllInChildren<ParticleEmitter>();
        foreach (var trail in MissileParticles) trail.Stop();
    }

    protected override void OnPhysicsStep()
    {
        if (!Used) return;
        var target = _MissileType == MissileType.LockTarget && LockedTarget ? LockedTragetTransform.Live() : null;
        // A LockTarget missile without a live locked target neither detaches nor moves, though its
        // lifetime still starts.
        if (_MissileType == MissileType.None || target is not null)
        {
            if (Object.Parent is not null) Object.SetParent(null);
            // At Speed 100 and a step of 0.02 seconds this is 2 units.
            Object.Position += Object.Rotation.Turn(ForceAxis) * (Speed * Time.Delta);
        }

        if (target is not null)
        {
            Object.Rotation = Rotations.Slerp(Object.Rotation, Rotations.Look(target.Position - Object.Position), Time.Delta * TurnRate);
        }

        foreach (var trail in MissileParticles) trail.Emit(1);
        // Adding it here, not at creation, makes DestroyTime count from release. Root keeps
        // contacts with the carrier from setting the missile off.
        if (Object.Get<ESDestroyBullet>() is null) Object.Add(new ESDestroyBullet { DestroyTime = DestroyTime }).Root = Root;
    }
}
