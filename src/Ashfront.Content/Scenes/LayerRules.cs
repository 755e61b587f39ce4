namespace Ashfront.Content;

/// <summary>What touches what. Anything that enters an enemy's hit box hurts it, so only the player's own missiles may.</summary>
public static class LayerRules
{
    public static LayerTable Table { get; } = new LayerTable
    {
        DefaultRayMask = LayerMask.Of(Layers.Default, Layers.Player, Layers.Enemy, Layers.HeadShotNow, Layers.HeadShotDone, Layers.Prop),
    }
        .Allow(Layers.Default, Layers.Default, Layers.Player, Layers.EnemyBullet, Layers.Projectile, Layers.Debris, Layers.Prop)
        .Allow(Layers.Prop, Layers.Prop, Layers.Player, Layers.EnemyBullet, Layers.Projectile)
        .Allow(Layers.Player, Layers.PlayerTrigger, Layers.EnemyBullet)
        .Allow(Layers.Projectile, Layers.Vitals, Layers.Enemy, Layers.HeadShotNow, Layers.HeadShotDone)
        .Allow(Layers.ActionBullet, Layers.HeadShotNow, Layers.HeadShotDone, Layers.BulletStop);
}
