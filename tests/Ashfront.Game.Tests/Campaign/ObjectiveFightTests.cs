namespace Ashfront.Game.Tests;

public sealed class ObjectiveFightTests
{
    [Theory]
    [InlineData(Modes.HelicopterLevel, GunIds.AssaultRifle, "helicopter_killed")]
    [InlineData(Modes.HelicopterLevel, GunIds.Knife, "helicopter_killed")]
    [InlineData(Modes.SatelliteLevel, GunIds.AssaultRifle, "satelitekill_no_3")]
    [InlineData(Modes.SatelliteLevel, GunIds.Knife, "satelitekill_no_3")]
    [InlineData(Modes.BossLevel, GunIds.AssaultRifle, "bosskilled")]
    [InlineData(Modes.BossLevel, GunIds.Knife, "bosskilled")]
    public void ThePilotWinsTheObjectiveWhateverItArrivesWith(int level, int gun, string report)
    {
        using var game = GameSim.InLevel(Modes.Terrorist, level, _ => Saved.SelectedGun = gun);
        var pilot = new Pilot(game);
        pilot.WinLevel(300f);
        Assert.Single(game.Events, report);
    }
}
