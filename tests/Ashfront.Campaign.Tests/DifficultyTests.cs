/*
 * Plays whole levels with simulated players of a given skill and checks how often they win, which
 * keeps the difficulty between two bounds. Attempts plays one fresh game per seed and yields its
 * stars, or null for a loss; Wins counts the results that are not null. The test of the third star
 * works differently: it plays one level once with a default pilot and compares the time taken with
 * the level's limit.
 */
namespace Ashfront.Campaign.Tests;

/// <summary>Each claim is about several seeds, with room to spare, so that one lucky or unlucky fight decides nothing.</summary>
public sealed class DifficultyTests
{
    /// <summary>
    /// Attempts uses the seeds 1 to 6, and levels count from 0.
    /// </summary>
    private const int Tries = 6, Last = Modes.LevelCount - 1;

    [Theory]
    [InlineData(Modes.Terrorist)]
    [InlineData(Modes.CounterTerrorist)]
    public void StandingStillIsForgivenEarlyAndPunishedLate(int mode)
    {
        Assert.InRange(Wins(Skill.Rooted, mode, 0), Tries, Tries);
        // One loss in six is allowed here, and at least three are demanded on the last level.
        Assert.InRange(Wins(Skill.Rooted, mode, 5), Tries - 1, Tries);
        Assert.InRange(Wins(Skill.Rooted, mode, Last), 0, Tries / 2);
    }

    /// <summary>
    /// A lost attempt is null and fails the pattern, so at least 3 of 6 must both win and earn the
    /// third star.
    /// </summary>
    [Theory]
    [InlineData(Modes.Terrorist, Modes.HelicopterLevel)]
    [InlineData(Modes.Terrorist, Modes.SatelliteLevel)]
    [InlineData(Modes.Terrorist, Modes.BossLevel)]
    [InlineData(Modes.Terrorist, 14)]
    [InlineData(Modes.CounterTerrorist, 14)]
    [InlineData(Modes.DeathMatch, 0)]
    public void ACasualPlayerMostlyWinsAtTheFirstTryAndInTime(int mode, int level) =>
        Assert.InRange(Attempts(Skill.Casual, mode, level).Count(stars => stars is [_, _, true]), Tries / 2, Tries);

    [Theory]
    [InlineData(Modes.Terrorist)]
    [InlineData(Modes.CounterTerrorist)]
    public void ACasualPlayerCanWinTheLastLevel(int mode) =>
        Assert.Contains(Attempts(Skill.Casual, mode, Last), stars => stars is not null);

    [Theory]
    [InlineData(Modes.Terrorist, 0)]
    [InlineData(Modes.Terrorist, 9)]
    [InlineData(Modes.Terrorist, Last)]
    [InlineData(Modes.CounterTerrorist, 0)]
    [InlineData(Modes.CounterTerrorist, Last)]
    public void TheThirdStarAllowsLittleMoreThanAnUnhurriedWin(int mode, int levelNo)
    {
        using var game = GameSim.InLevel(mode, levelNo);
        var level = GameManager.instance!;
        new Pilot(game).WinLevel();
        // A win in 100 s needs a limit between 120 s and 230 s.
        Assert.InRange(level.LevelTime[levelNo], 1.2f * level.levelTimeTaken, 2f * level.levelTimeTaken + 30f);
    }

    private static int Wins(Skill skill, int mode, int level) => Attempts(skill, mode, level).Count(stars => stars is not null);

    /// <summary>The stars of each attempt, or null for one that was lost.</summary>
    private static IEnumerable<bool[]?> Attempts(Skill skill, int mode, int levelNo) => Enumerable.Range(1, Tries).Select(seed =>
    {
        using var host = new TestHost { Seed = seed };
        using var game = GameSim.InLevel(mode, levelNo, host: host);
        var (pilot, level) = (new Pilot(game, skill) { GoesForHeads = false }, GameManager.instance!);
        // The fight ends on a loss too, and only a won level is then played out for its stars.
        pilot.FightUntil(() => level.Outcome != Outcome.Open);
        if (level.Outcome == Outcome.Won) pilot.WinLevel();
        return pilot.Stars;
    });
}
