namespace Ashfront.Game;

/// <summary>Tracks a player in range, perhaps with a laser. It does no harm.</summary>
public class Turret : Component
{
    public float range = 15f;
    public float turnSpeed = 10f;
    public SceneObject partToRotate = null!;
    public SceneObject partToRotateUpDown = null!;
    public SceneObject firePoint = null!;
    public bool useLaser;
    public LineRenderer? lineRenderer;
    public ParticleEmitter? impactEffect;
    public Light? impactLight;
    public SceneObject? target;

    public void UpdateTarget()
    {
        if (Scene.Find<playercontroller>()?.Object is not { } player)
        {
            target = null;
            return;
        }

        // A distance that is no number, from a position gone astray, says nothing either way.
        var distance = Object.DistanceTo(player);
        if (float.IsFinite(distance)) target = distance <= range ? player : null;
    }

    public void Shoot() { }

    protected override void OnFirstFrame() => CallRepeating(nameof(UpdateTarget), 0f, 0.5f);

    protected override void OnFrame()
    {
        if (useLaser) SetLaser(target.Live() is not null);
        if (target.Live() is not { Position: var point }) return;

        var turned = Rotations.Lerp(partToRotate.Rotation, Rotations.Look(point - Object.Position), Time.Delta * turnSpeed);
        partToRotate.Rotation = Rotations.Yaw(turned.ToEuler().Y);
        partToRotateUpDown.LookAt(point);
        if (!useLaser) return;

        var back = (firePoint.Position - point).Normalized();
        (lineRenderer!.Start, lineRenderer.End) = (firePoint.Position, point);
        impactEffect!.Object.SetPose(point + back, Rotations.Look(back));
    }

    private void SetLaser(bool on)
    {
        if (lineRenderer!.Enabled == on) return;
        lineRenderer.Enabled = impactLight!.Enabled = on;
        if (on) impactEffect!.Play();
        else impactEffect!.Stop();
    }
}

/// <summary>A second kind of turret, which behaves like the first.</summary>
public sealed class turretnew : Turret;
