/*
 * Adds to the shared brute a routine that fires one projectile at the player, and a death that is
 * logged and passed on to the game manager.
 */
namespace Ashfront.Game;

/// <summary>The boss, whose death wins his level.</summary>
public sealed class BossEnemyAi : Brute
{
    public Template? bullet;
    public SceneObject? projectilepoint;
    public float bulletspeed;
    public float spawntime;

    /// <summary>
    /// Not null in any state, so the walking clip also plays where the base class would choose the
    /// idle one or leave the sound alone.
    /// </summary>
    protected override AudioClip MovementSound => soundWalk;

    public Routine shotenemies()
    {
        // Waiting before the checks means the shot is aimed at where the player stands after the
        // delay.
        yield return Wait.Seconds(spawntime);
        if (bullet is null || projectilepoint is null || player.Live() is not { } prey) yield break;
        var shot = bullet.CreateAt(projectilepoint);
        shot.Require<Rigidbody>().Velocity = (prey.Position - shot.Position).Normalized() * bulletspeed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        player = Scene.Find<playercontroller>()?.Object;
    }

    protected override void ReportDeath()
    {
        Services.Analytics.LogEvent("bosskilled");
        GameManager.instance.Live()?.completeforcutscneboss();
    }
}
