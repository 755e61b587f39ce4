namespace Ashfront.Campaign.Tests;

/// <summary>Fails the run when an enemy keeps running and gets nowhere.</summary>
internal sealed class StuckEnemyWatch
{
    private const float Patience = 5f;

    private readonly Dictionary<SceneObject, (Vector3 Place, float Time)> _progress = [];

    public void Check()
    {
        foreach (var enemy in Scene.Active<EnemyDamageController>().Select(health => health.Object))
        {
            var runs = enemy.Get<Animator>()?.GetBool(AnimatorParameters.IsRun) == true && GameManager.instance!.Player.Active;
            if (!runs || !_progress.TryGetValue(enemy, out var last) || Vector3.Distance(enemy.Position, last.Place) > 1f)
            {
                _progress[enemy] = (enemy.Position, Time.Game);
            }
            else if (Time.Game - last.Time > Patience)
            {
                Assert.Fail($"{enemy.Name} is stuck at {enemy.Position:0.0} in mode {Saved.Mode}, level {Saved.Level}.");
            }
        }
    }
}
