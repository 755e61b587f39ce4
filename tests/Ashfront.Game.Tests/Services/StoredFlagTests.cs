namespace Ashfront.Game.Tests;

/// <summary>A stored mark reads three ways, because the readers of a damaged one must keep the side they have always taken.</summary>
public sealed class StoredFlagTests
{
    [Theory]
    [InlineData(null, false, true)]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    [InlineData(-1, false, false)]
    public void OnlyOneIsSetAndOnlyNothingOrZeroIsClear(int? stored, bool set, bool clear)
    {
        using var sim = Sim.Of(_ => { });
        if (stored is { } value) Settings.SetInt(Keys.Tutorial, value);

        Assert.Equal((set, clear, stored is not null), (Saved.Tutorial.IsSet, Saved.Tutorial.IsClear, Saved.Tutorial.IsStored));
    }

    /// <summary>Nothing stored means automatic fire for the aim, and a hand on the trigger for the fire button.</summary>
    [Fact]
    public void AutoShootReadsTwoWaysUntilChosen()
    {
        using var sim = Sim.Of(_ => { });
        Assert.Equal((1, 0), (Saved.AutoShoot, Saved.AutoShootChosen));
        Saved.AutoShoot = 0;
        Assert.Equal((0, 0), (Saved.AutoShoot, Saved.AutoShootChosen));
    }
}
