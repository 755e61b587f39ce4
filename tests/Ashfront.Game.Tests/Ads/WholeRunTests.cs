/*
 * Lets a Pilot play through the game to show that ads never stand in the way of winning. One test
 * goes from boot through the menu and a won level to the panels after it, with flags on or off and
 * with ads broken in several ways. The other wins a match with a short period between forced ads
 * and counts them.
 */
namespace Ashfront.Game.Tests;

public sealed class WholeRunTests
{
    [Theory]
    [InlineData(true, null)]
    [InlineData(false, null)]
    [InlineData(true, "loads")]
    [InlineData(true, "shows")]
    [InlineData(true, "service")]
    public void ANewPlayerGetsFromTheBootToAWonLevelWhateverTheAdsDo(bool flags, string? broken)
    {
        using var game = GameSim.Boot(game =>
        {
            game.SetAllRemoteFlags(flags);
            if (broken is not null) AdTrouble.Cause(game, broken);
        });
        game.Click("Accept");
        MenuRoutes.StartLevel(game, Modes.CounterTerrorist);
        var pilot = new Pilot(game);
        pilot.WinLevel();
        pilot.Next();
        pilot.GetThroughPanels();
        game.Run(2f);

        Assert.Equal((1, 1f), (Saved.Level, Time.Scale));
        Assert.False(App.IsPaused || game.World.Ui.ModalOpen || game.Shows("RewardAdBreak"));
        // An impression is expected only with the flags on and the ads intact.
        Assert.Equal(flags && broken is null, game.Events.Contains("ad_impression"));
    }

    [Fact]
    public void ThePilotWinsAMatchThroughItsForcedAdsWithEveryFlagOn()
    {
        using var game = GameSim.InLevel(Modes.DeathMatch, 0, game =>
        {
            game.SetAllRemoteFlags(true);
            game.SetRemote(nameof(FirebaseInitializer.force_ad_gameplay_fps), 20);
        });
        var forced = new HashSet<int>();
        game.Stepped += () =>
        {
            // An ad stays up for many steps, so its serial goes into a set and is counted once.
            if (game.Ad is { UnitId: AdUnits.Forced } ad) forced.Add(ad.Serial);
        };
        // A casual player's match lasts long enough for two of them.
        new Pilot(game, Skill.Casual).WinLevel();
        Assert.Equal(Outcome.Won, GameManager.instance!.Outcome);
        Assert.True(forced.Count >= 2, $"{forced.Count} forced ads");
    }
}
