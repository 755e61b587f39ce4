/*
 * Shows what a shot leaves behind, and passes a hit on a body on as damage. firebullet draws the
 * tracer, then calls HitBody for a collider tagged Flesh or Body and ShowImpact for the rest,
 * while fireMelee uses Mark alone. Each object created here gets a timed destroy, so callers have
 * nothing to clean up.
 */
namespace Ashfront.Game;

public sealed partial class raycastfire
{
    public Template linetemplate = null!;
    public Template impactconcrete = null!;
    public Template impactnodecal = null!;
    public Template impactmetal = null!;
    public Template impactwood = null!;
    public Template impactwater = null!;
    public Template impactglass = null!;
    public Template impactmelee = null!;

    /// <summary>Entry 0 for a blade, entry 1 for a bullet.</summary>
    public Template[] impactblood = [];
    public Template BloodSplashTemplate = null!;

    private const float ImpactLifetime = 20f;

    private static Quaternion StandingOn(RayHit impact) => Rotations.FromTo(Vector3.UnitY, impact.Normal);

    /// <summary>Leaves a mark that moves with what was hit.</summary>
    private static void Mark(Template? template, RayHit impact)
    {
        // The yaw turns the mark about its own up axis before that axis is laid along the normal,
        // so marks vary but stay flat on the surface.
        if (template?.Create(impact.Point, StandingOn(impact) * Rotations.Yaw(Rand.Int(-90, 90))) is not { } mark) return;
        mark.SetParent(impact.Object);
        mark.Destroy(ImpactLifetime);
    }

    private void ShowTracer(Vector3 end)
    {
        var tracer = linetemplate.CreateAt(Object);
        // The ray starts at this object, but the line is drawn from the muzzle while there is a
        // live one.
        if (tracer.Get<LineRenderer>() is { } line) (line.Start, line.End) = ((currentmuzzle.Live() ?? Object).Position, end);
        tracer.Destroy(0.2f);
    }

    private void ShowImpact(RayHit impact)
    {
        var template = impact.Collider.Object.Tag switch
        {
            Tags.Concrete => impactconcrete,
            Tags.NoDecal => impactnodecal,
            Tags.Metal => impactmetal,
            Tags.Wood => impactwood,
            Tags.Water => impactwater,
            Tags.Glass => impactglass,
            _ => null,
        };
        // A tag outside the list gives no template, and so no effect.
        if (template?.Create(impact.Point, StandingOn(impact)) is not { } effect) return;

        // A hole must not hang in the air once its drum has rolled away or blown up.
        if (!impact.Object.IsStatic) effect.SetParent(impact.Object);
        effect.Destroy(ImpactLifetime);
    }

    private void HitBody(RayHit impact)
    {
        // With a single entry, bullets share the blade's mark; with none, Mark gets null and
        // leaves nothing.
        Mark(impactblood.ElementAtOrDefault(1) ?? impactblood.FirstOrDefault(), impact);
        BloodSplashTemplate.Create(impact.Point, Rotations.Look(impact.Normal)).Destroy(1.2f);
        // Both calls come on top of the damage messages that firebullet sends before and after
        // this method.
        impact.Collider.Object.Get<BodyPartsDamage>()?.Damage(damage);
        impact.Object.Send(Messages.Damage, damage);
    }
}
