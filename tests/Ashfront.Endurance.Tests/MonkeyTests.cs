namespace Ashfront.Endurance.Tests;

/// <summary>A short run of what the tools' <c>soak</c> command does for hours.</summary>
public sealed class MonkeyTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void WhereverTheMonkeyStopsThePilotGetsHomeAndWinsALevel(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(200f);
        monkey.Recover();
        Assert.Equal(Outcome.Won, GameManager.instance!.Outcome);
    }
}
