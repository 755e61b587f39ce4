/*
 * Wins a CounterTerrorist level by killing its enemies, then watches the gun unlock bar and finds
 * out which gun the next level starts with. Won sets up the saved guns and stops at the progress
 * screen. GunOfNextLevel must come after it, since it goes on from there through the complete
 * panel into a new level.
 */
namespace Ashfront.Game.Tests;

public sealed class RewardGunTests
{
    [Theory]
    [InlineData(0, "GunsUnlocked", 0f, GunIds.BattleRifle)]
    [InlineData(2, "WIN 1MORE LEVELS", 0.75f, GunIds.SubMachineGun)]
    [InlineData(3, "GunsUnlocked", 1f, GunIds.TwinPistols)]
    [InlineData(5, "WIN 3 MORE LEVELS", 0.25f, GunIds.SubMachineGun)]
    [InlineData(8, "GunsUnlocked", 1f, GunIds.Crossbow)]
    [InlineData(13, "GunsUnlocked", 1f, GunIds.PumpShotgun)]
    public void AWinMovesTheBarAndAnEarnedGunGoesIntoTheNextLevel(int level, string text, float bar, int carried)
    {
        using var game = Won(level);
        Assert.Contains(text, game.Texts);
        // At levels 3, 8 and 13 the bar is read early, where anything from 0.55 to full will do;
        // elsewhere it is read later and must stand at its exact value.
        game.Run(level is 3 or 8 or 13 ? 0.7f : 1.6f);

        // Where the congratulation takes over, it does so before the bar is full.
        Assert.InRange(GameManager.instance!.slider.Value, level is 3 or 8 or 13 ? 0.55f : bar, bar);
        game.Run(0.3f);
        Assert.Equal(level is 3 or 8 or 13, game.Shows("GunUnlockCongrats"));
        Assert.Equal(carried != GunIds.SubMachineGun, game.Texts.Contains(GunCatalog.All[carried].Name) && text == "GunsUnlocked");
        Assert.Equal(carried, GunOfNextLevel(game));
        Assert.True(Saved.IsGunUnlocked(carried));
    }

    [Fact]
    public void ARewardGunThatIsAlreadyOwnedIsStillHandedOver()
    {
        using var game = Won(0, owned: GunIds.BattleRifle);
        Assert.Equal(GunIds.BattleRifle, GunOfNextLevel(game));
    }

    private static GameSim Won(int level, int owned = GunIds.AssaultRifle)
    {
        var game = GameSim.InLevel(Modes.CounterTerrorist, level, _ =>
        {
            // Both guns are owned and SubMachineGun is selected, so a different selection in the
            // next level shows that the reward was handed over.
            Saved.UnlockGun(owned);
            Saved.UnlockGun(GunIds.SubMachineGun);
            Saved.SelectedGun = GunIds.SubMachineGun;
        }).Begin();
        game.Kill(GameManager.instance!.LevelEnemies[level]);
        game.RunUntil(() => Scene.Find<gununlockpercentage>() is not null);
        game.Step(2);
        return game;
    }

    private static int GunOfNextLevel(GameSim game)
    {
        game.EnterUntil(() => game.Clickable("CompletePanel/Next") is not null);
        // The next level brings a new GameManager, so a changed instance tells that it has loaded.
        var won = GameManager.instance;
        game.EnterUntil(() => GameManager.instance != won);
        game.Step(3);
        game.Begin();
        return Saved.SelectedGun;
    }
}
