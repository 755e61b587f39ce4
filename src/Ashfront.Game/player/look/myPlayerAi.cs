namespace Ashfront.Game;

/// <summary>The aim assist, which draws the view towards the nearest enemy while the player is not tilting it.</summary>
public sealed class myPlayerAi : Component
{
    public static myPlayerAi? instance;

    public SceneObject fpcamera = null!;

    /// <summary>How far above an enemy's position the view is drawn to.</summary>
    public float aimHeight;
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
            if (enemies[i] != Object && (currentTarget is null || Object.DistanceTo(enemies[i]) < Object.DistanceTo(currentTarget))) currentTarget = enemies[i];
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

    /// <summary>Turns through the look components, which keeps the horizon level and view, gun and walk in line.</summary>
    private void AimAt(SceneObject target)
    {
        var wanted = Rotations.Look(target.Position + Vector3.UnitY * aimHeight - fpcamera.Position);
        Vector3 now = fpcamera.Euler, next = Rotations.Slerp(fpcamera.Rotation, wanted, Time.Delta * 3f).ToEuler();
        fpcamera.GetInParents<playerrotate>()?.rotationX += Maths.DeltaAngle(now.Y, next.Y);
        fpcamera.GetInParents<camerarotate>()?.rotationY -= Maths.DeltaAngle(now.X, next.X);
    }
}
