/*
 * Remembers where and when each enemy in pursuit last made headway, and fails once one has stayed
 * within 1 unit of that place for over 5 s of game time. Check has to be called again and again
 * while the game runs, since it compares the present with what earlier calls stored.
 */
namespace Ashfront.Campaign.Tests;

/// <summary>Fails the run when an enemy keeps going for the player and gets nowhere.</summary>
internal sealed class StuckEnemyWatch
{
    private const float Patience = 5f;

    private readonly Dictionary<SceneObject, (Vector3 Place, float Time)> _progress = [];

    public void Check()
    {
        // A hidden player is out of everyone's reach, and the clock runs on.
        if (GameManager.instance.Live() is not { Player.Active: true })
        {
            _progress.Clear();
            return;
        }

        var runners = Scene.Active<EnemyDamageController>().Select(health => health.Object)
            .Where(enemy => enemy.Get<Animator>()?.GetBool(AnimatorParameters.IsRun) == true);
        var chasers = Scene.Active<SightSphereEnemy>().Where(enemy => enemy is { playerInSightRange: true, playerInAttackRange: false })
            .Select(enemy => enemy.Object);
        var going = runners.Concat(chasers).ToHashSet();

        foreach (var enemy in going)
        {
            // Distance is measured from the stored place, not from the last call, so slow progress
            // adds up: 0.3 units a second passes 1 unit within 4 s.
            if (!_progress.TryGetValue(enemy, out var last) || Vector3.Distance(enemy.Position, last.Place) > 1f)
            {
                _progress[enemy] = (enemy.Position, Time.Game);
            }
            else if (Time.Game - last.Time > Patience)
            {
                Assert.Fail($"{enemy.Name} is stuck at {enemy.Position:0.0} in mode {Saved.Mode}, level {Saved.Level}.");
            }
        }

        // An enemy that rests loses its entry, so its next pursuit starts with a fresh clock.
        foreach (var resting in _progress.Keys.Where(enemy => !going.Contains(enemy)).ToList()) _progress.Remove(resting);
    }
}
