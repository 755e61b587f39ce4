namespace Ashfront.Harness;

/// <summary>Something that the pilot is out to destroy, and where on it to aim.</summary>
internal sealed class Quarry
{
    /// <summary>What stops a shot, enemies aside.</summary>
    public static readonly LayerMask Cover = LayerMask.Of(Layers.Default, Layers.Prop);

    /// <summary>An enemy out of sight counts as this much further off.</summary>
    private const float Hidden = 60f;

    /// <summary>A new quarry must be this much nearer than the old one, so that the aim does not dither between two.</summary>
    private const float Loyalty = 5f;

    private readonly Component _health;
    private readonly Collider _trunk;
    private readonly Collider? _head;
    private (Vector3 Place, float Time) _seen;

    private Quarry(Component health)
    {
        _health = health;
        var parts = Object.GetAllInChildren<Collider>();
        _head = parts.Find(part => part.Object.Tag == Tags.Head);
        _trunk = Object.Get<Collider>()
            ?? parts.Where(part => part.Object.Tag is Tags.Flesh or Tags.Body).MaxBy(part => part.Bounds.Center.Y)!;
        _seen = (Object.Position, Time.Game);
    }

    public SceneObject Object => _health.Object;

    public bool IsAlive => IsStanding(_health);

    /// <summary>It loses a fixed amount to each hit, so only a quick gun will do.</summary>
    public bool IsObjective => _health is ObjectiveTarget or BossEnemyAi;

    public bool FightsHandToHand => _health is SightSphereEnemy || Object.Get<ZombieAI>() is not null;

    public bool Flies => _health is destroyheli;

    public Vector3 Velocity { get; private set; }

    /// <summary>The most pressing enemy: near before far, in sight before hidden.</summary>
    /// <param name="withBystanders">Includes the enemies that no level needs dead, once they are close.</param>
    public static Quarry? Choose(SceneObject eye, Quarry? current, bool withBystanders)
    {
        (Component? Health, float Cost) best = (null, float.MaxValue);
        foreach (var enemy in Scene.Active<EnemyDamageController>()) Weigh(enemy);
        foreach (var target in Scene.Active<FixedDamageTarget>())
        {
            if (target is ObjectiveTarget or BossEnemyAi
                || (withBystanders && target is EnemyAiTutorial && eye.DistanceTo(target.Object) < 10f))
            {
                Weigh(target);
            }
        }

        return best.Health is null ? null : best.Health == current?._health ? current : new Quarry(best.Health);

        void Weigh(Component health)
        {
            if (!IsStanding(health)) return;
            var cost = eye.DistanceTo(health.Object) - (health == current?._health ? Loyalty : 0f);
            if (cost < best.Cost && !IsClear(eye, health.Object.Position + Vector3.UnitY * 1.5f, health.Object)) cost += Hidden;
            if (cost < best.Cost) best = (health, cost);
        }
    }

    /// <summary>
    /// The best part to aim at that is in the clear, if there is one. Call it once a frame: it also follows the quarry's speed.
    /// </summary>
    public Vector3? Mark(SceneObject eye, bool headFirst, float clearance)
    {
        if (Time.Game > _seen.Time) Velocity = (Object.Position - _seen.Place) / (Time.Game - _seen.Time);
        _seen = (Object.Position, Time.Game);
        foreach (var part in (ReadOnlySpan<Collider?>)(headFirst ? [_head, _trunk] : [_trunk, _head]))
        {
            if (part is not null && IsClear(eye, part.Bounds.Center, Object, clearance)) return part.Bounds.Center;
        }

        return null;
    }

    public override string ToString()
    {
        var left = (_health as FixedDamageTarget)?.health ?? (_health as EnemyDamageController)?.Health;
        return $"{Object.Name} at {Object.Position:0.0} with {left} health";
    }

    /// <summary>A dish stands until its health is below zero.</summary>
    private static bool IsStanding(Component health) => health.Live() is { Object.ActiveInScene: true }
        and (EnemyDamageController { isDead: false } or FixedDamageTarget { health: > 0f } or satelite { health: 0f });

    private static bool IsClear(SceneObject eye, Vector3 point, SceneObject target, float clearance = 0f)
    {
        var reach = Vector3.Distance(eye.Position, point) - 2f * clearance;
        return !Physics.SphereCast(eye.Position, clearance, point - eye.Position, out var hit, reach, Cover)
            || hit.Collider.Object.IsWithin(target);
    }
}
