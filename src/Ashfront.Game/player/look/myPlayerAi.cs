namespace Ashfront.Game;

/// <summary>The aim assist, which draws the view towards the nearest enemy while the player is not tilting it.</summary>
public sealed class myPlayerAi : Component
{
    public static myPlayerAi? instance;

    public SceneObject fpcamera = null!;

    /// <summary>
    /// The band above an enemy's position, from chest to head, that the view is drawn into. Within it the height is the player's choice.
    /// </summary>
    public (float Low, float High) aimHeight;
    public SceneObject? currentTarget;
    public bool allowTargetAim;

    private const float SearchInterval = 0.25f;
    private const float Reach = 30f;

    private Camera? fpCamera;
    private float nextTargetSearchTime;

    public void disableTarget()
    {
        currentTarget = null;
        flaw();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        fpCamera = fpcamera.Get<Camera>();
        flaw();
    }

    protected override void OnFrame()
    {
        if (currentTarget.Live() is null && Time.Real >= nextTargetSearchTime) Search();
        if (currentTarget.Live() is { } target && Input.Axis(Inputs.MouseY) == 0f && allowTargetAim && CanSee(target)) AimAt(target);
        else currentTarget = null;
    }

    private void flaw() => CallLater(nameof(disableTarget), 1f);

    private void Search()
    {
        nextTargetSearchTime = Time.Real + SearchInterval;
        currentTarget = null;
        var enemies = Scene.AllTagged(Tags.Enemy);
        for (var i = 0; i < enemies.Count; i++)
        {
            if (enemies[i] != Object && (currentTarget is null || Object.DistanceTo(enemies[i]) < Object.DistanceTo(currentTarget)))
            {
                currentTarget = enemies[i];
            }
        }

        if (currentTarget is null || fpCamera is null) return;
        if (fpCamera.ToViewport(currentTarget.Position) is { X: > 0.2f and < 0.6f, Z: > 0f }) allowTargetAim = true;
        else currentTarget = null;
    }

    private bool CanSee(SceneObject target)
    {
        var direction = (target.Position - Object.Position).Normalized();
        return Object.DistanceTo(target) < Reach
            && Physics.Raycast(target.Position + Vector3.UnitY - direction, -direction, out var hit)
            && hit.Collider.Object.Tag == Tags.Player;
    }

    /// <summary>A crosshair that is on a head, on another enemy or on a drum was put there on purpose.</summary>
    private bool HasOwnMark(SceneObject target) =>
        fpcamera.Get<raycastfire>()?.hit.Collider.Live()?.Object is { } mark
        && (mark.Tag == Tags.Head || mark.Get<FixedDamageTarget>() is not null || (mark.Root.Tag == Tags.Enemy && mark.Root != target));

    /// <summary>Turns through the look components, which keeps the horizon level and view, gun and walk in line.</summary>
    private void AimAt(SceneObject target)
    {
        if (HasOwnMark(target)) return;
        var toTarget = target.Position - fpcamera.Position;
        var rise = toTarget.Flat().Length() * MathF.Tan(-fpcamera.Euler.X * Maths.ToRadians);
        var wanted = Rotations.Look(toTarget with { Y = Maths.Clamp(rise, toTarget.Y + aimHeight.Low, toTarget.Y + aimHeight.High) });
        Vector3 now = fpcamera.Euler, next = Rotations.Slerp(fpcamera.Rotation, wanted, Time.Delta * 3f).ToEuler();
        var turn = Maths.DeltaAngle(now.Y, next.Y);

        // It never pulls against a hand that is turning away.
        if (turn * Input.Axis(Inputs.MouseX) >= 0f) fpcamera.GetInParents<playerrotate>()?.rotationX += turn;
        fpcamera.GetInParents<camerarotate>()?.rotationY -= Maths.DeltaAngle(now.X, next.X);
    }
}
