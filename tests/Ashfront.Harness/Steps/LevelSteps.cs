namespace Ashfront.Harness;

/// <summary>Short cuts through a level, for tests and pictures that are about something other than the fighting.</summary>
public static class LevelSteps
{
    /// <summary>Answers the opening panels with Enter until play has begun.</summary>
    public static GameSim Begin(this GameSim game)
    {
        game.EnterUntil(() => GameManager.instance!.parents_sounds!.Active && !game.World.Ui.ModalOpen);
        return game;
    }

    /// <summary>Presses Enter on whatever panels come up, and closes any ad, until the condition holds.</summary>
    public static void EnterUntil(this Sim game, Func<bool> condition, float limit = 60f)
    {
        var end = Time.Real + limit;
        while (!condition())
        {
            if (Time.Real > end)
            {
                throw new SimFailure($"Enter led nowhere in {limit} s. The screen reads: {string.Join(" | ", game.Texts)}");
            }
            if (game.Ad is not null) game.CloseAd();
            else game.Tap(Key.Enter);
        }
    }

    /// <summary>
    /// Kills that many of the level's own enemies as they come, the first few by head shots, and keeps the player whole meanwhile.
    /// </summary>
    public static void Kill(this Sim game, int count, int headShots = 0)
    {
        for (var i = 0; i < count; i++)
        {
            game.RunUntil(() => NextEnemy() is not null);
            var enemy = NextEnemy()!;
            EnemyDamageController.isHeadSot = i < headShots;
            enemy.DamageMain(enemy.Health);
            playercontroller.instance!.hitpoints = playercontroller.FullHealth;
            game.Step();
        }
    }

    /// <summary>Makes the level's kills and answers its panels, until the complete panel's buttons are there.</summary>
    public static void Win(this Sim game, int headShots = 0)
    {
        var level = GameManager.instance!;
        var target = Saved.Mode == Modes.DeathMatch ? GameManager.DeathMatchKills : level.LevelEnemies[level.levelNo];
        game.Kill(target - level.bodyShotsCount, headShots);
        game.EnterUntil(() => game.Clickable("CompletePanel/Next") is not null);
    }

    /// <summary>Whether the level made this enemy from one of its own two templates.</summary>
    public static bool IsOfWave(SceneObject enemy) =>
        GameManager.instance is { } level && (enemy.Source == level.TerroristTemplate || enemy.Source == level.ZombieTemplate);

    private static EnemyDamageController? NextEnemy() =>
        Scene.Active<EnemyDamageController>().FirstOrDefault(enemy => IsOfWave(enemy.Object));
}
