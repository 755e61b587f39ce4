namespace Ashfront.Game;

/// <summary>A helicopter's bullet, which flies straight and reports its impact to the shared painter.</summary>
public sealed class ESBulletMover : Component
{
    public const string ParentName = "GunParticlesParent";

    public Template ImpactTemplate = null!;

    /// <summary>Of the object that carries the painter.</summary>
    public string _name = "";
    public SceneObject? optimize;
    public SceneObject? ParentObject;
    public float TrailStartTime = 0.5f;

    private const float travelspeed = 50f;

    protected override void OnCreate()
    {
        optimize = Scene.FindNamed(_name);
        if (Scene.FindNamed(ParentName) is { } parent) Object.SetParent(parent);
    }

    protected override void OnPhysicsStep() => Object.Position += Object.Forward * (travelspeed * Time.Delta);

    protected override void OnTriggerEnter(Collider other)
    {
        var effect = ImpactTemplate.Create(Object.Position, Quaternion.Identity);
        optimize.Live()?.Get<ESOptimizeEffect>()?.AddImpact(effect);
    }
}
