/*
 * Brings the enemies into the level in one of two ways. On levels of waves, StartWaves sets the
 * wave size and schedules SpawnEnemies, and CountDead calls it again when all that were spawned
 * are dead. On guided levels, spaawnupdate checks each second whether currentEnemy is gone and
 * moves on to the next point and arrow. Both ways stop once the outcome is no longer open.
 */
namespace Ashfront.Game;

public sealed partial class GameManager
{
    public const int DeathMatchKills = 20;

    public Template TerroristTemplate = null!;
    public Template ZombieTemplate = null!;

    /// <summary>Where the enemies of all the guided levels stand, one level after another.</summary>
    public SceneObject[] spawnPoints = [];

    public int enemyWaveLength;
    public int enemiesSpawned;
    public int currentSpawnIndex;
    public SceneObject? currentEnemy;

    /// <summary>The guide arrow that the guided level has come to.</summary>
    public int counter;
    public EnemyAIController[] enemy = [];

    private const float NearestSpawn = 19.5f;
    private const float FarthestSpawn = 60f;
    private const float WaveDelay = 2f;

    public void SpawnEnemies()
    {
        // The call arrives after a delay, and on guided levels too, so the level and the outcome
        // are checked at the moment it runs.
        if (IsGuidedLevel || Outcome != Outcome.Open) return;
        switch (Saved.Mode)
        {
            case Modes.Terrorist:
                // Without a kill target the total is 0, and SpawnWave adds nobody.
                SpawnWave(TerroristTemplate, ZombieTemplate.Rotation, KillTarget ?? 0);
                break;
            case Modes.CounterTerrorist:
                SpawnWave(ZombieTemplate, TerroristTemplate.Rotation, KillTarget ?? 0);
                break;
            // Death match takes its total from entry 20, so the table needs at least 21 entries.
            case Modes.DeathMatch when LevelEnemies.Length <= DeathMatchKills:
                Log.Error("LevelEnemies does not contain the TDM enemy count entry.");
                break;
            case Modes.DeathMatch:
                SpawnWave(TerroristTemplate, ZombieTemplate.Rotation, LevelEnemies[DeathMatchKills]);
                break;
        }
    }

    /// <summary>The guided level's step: once its enemy is dead, on to the next point.</summary>
    public void spaawnupdate()
    {
        if (!IsGuidedLevel || first || currentEnemy.Live() is not null || Outcome != Outcome.Open) return;
        HidePassedArrow();
        if (currentSpawnIndex + 1 >= spawnPoints.Length)
        {
            // There is no further point to move to, so the death goes to CountDead, which can
            // reach the kill target and set first.
            CountDead(isHeadSot);
            return;
        }

        currentSpawnIndex++;
        // counter follows the arrows, while currentSpawnIndex starts at GuidedFrom and runs
        // through the points of all guided levels.
        counter++;
        Arrows.ElementAtOrDefault(counter)?.SetActive(true);
        spawne();
    }

    public void spawnerindex() => currentSpawnIndex = Row.GuidedFrom.GetValueOrDefault();

    public void spawne() => currentEnemy = TerroristTemplate.CreateAt(spawnPoints[currentSpawnIndex]);

    public void enemyoff()
    {
        enemy = Scene.FindAll<EnemyAIController>();
        Switch(enemy.Select(soldier => soldier.Object), false);
        Switch(Scene.FindAll<ZombieAI>().Select(zombie => zombie.Object), false);
    }

    public void foraudio(bool on)
    {
        // The search is repeated on each call because waves add soldiers after the last one.
        enemy = Scene.FindAll<EnemyAIController>();
        foreach (var soldier in enemy)
        {
            soldier.Object.Get<AudioSource>()?.Enabled = on;
            soldier.Object.Get<PlaySound>()?.Enabled = on;
        }
    }

    private static SceneObject[] Arrows => arrowtiger.instance.Live()?.arrows ?? [];

    private void SetEnemySounds(bool on)
    {
        foraudio(on);
        if (on) PlaySound.instance.Live()?.playsound();
        else PlaySound.instance.Live()?.stopsound();
    }

    private void StartWaves(int killTarget)
    {
        // A target of 7 gives waves of 3, 8 to 12 give 4, and 13 or more give 5. Other modes keep
        // the size already set.
        enemyWaveLength = Saved.Mode switch
        {
            Modes.Terrorist or Modes.CounterTerrorist => killTarget < 8 ? 3 : killTarget < 13 ? 4 : 5,
            Modes.DeathMatch => 4,
            _ => enemyWaveLength,
        };
        CallLater(nameof(SpawnEnemies), WaveDelay);
    }

    private void SpawnWave(Template template, Quaternion rotation, int total)
    {
        foreach (var point in SpawnPointsGetter.instance!.GetPoints(enemyWaveLength, NearestSpawn, FarthestSpawn))
        {
            // enemiesSpawned adds up over all waves, so the last one is cut short: with a total of
            // 10 and waves of 4, the third adds 2.
            if (enemiesSpawned >= total) return;
            template.Create(point, rotation);
            enemiesSpawned++;
        }
    }

    private void HidePassedArrow()
    {
        // With counter at 2 this hides arrow 1. The bounds also cover an empty Arrows, when there
        // is no arrowtiger.
        if (counter > 0 && counter < Arrows.Length) Arrows[counter - 1].SetActive(false);
    }
}
