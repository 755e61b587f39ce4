namespace Ashfront.Tools;

/// <summary>
/// Lets the monkey loose for five minutes of game time on each of a range of seeds, and prints those on which the game broke.
/// </summary>
public sealed record SoakCommand(int FirstSeed, int Seeds)
{
    private const float SecondsEach = 300f;

    public int Run()
    {
        var (seconds, failures, worked) = (0.0, 0, new HashSet<string>());
        foreach (var seed in Enumerable.Range(FirstSeed, Seeds))
        {
            using var monkey = new Monkey(seed);
            try
            {
                monkey.Play(SecondsEach);
                monkey.Recover();
                Console.WriteLine($"seed {seed} passed after {monkey.Seconds:0} s");
            }
            catch (SimFailure failure)
            {
                failures++;
                Console.WriteLine($"seed {seed} FAILED after {monkey.Seconds:0} s in {Scene.Name}: {failure}");
                Console.WriteLine($"  The screen reads: {string.Join(" | ", monkey.Game.Texts)}");
            }

            seconds += monkey.Seconds;
            worked.UnionWith(monkey.Worked);
        }

        Console.WriteLine($"{seconds / 3600:0.00} hours, {worked.Count} different buttons, {failures} of {Seeds} seeds failed");
        return failures == 0 ? 0 : 1;
    }
}
