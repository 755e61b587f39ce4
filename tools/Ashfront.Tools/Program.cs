/*
 * Matches the arguments against one pattern per command, runs that command and returns its exit
 * code. A failed guard, such as a number that does not parse or an unknown map, falls through to
 * the usage text and code 2.
 */
using Ashfront.Tools;

// A count of 1 is refused for loads, because the first half of that run would be empty and could
// not be summed up.
return args switch
{
    ["shots", .. var rest] when ShotsCommand.Parse(rest) is { } shots => shots.Run(),
    ["play", var mode, var level] when int.TryParse(mode, out var modeNo) && int.TryParse(level, out var levelNo) =>
        new PlayCommand(modeNo, levelNo).Run(),
    ["soak", var first, var count] when int.TryParse(first, out var seed) && int.TryParse(count, out var seeds) =>
        new SoakCommand(seed, seeds).Run(),
    ["loads", var count] when int.TryParse(count, out var loads) && loads > 1 => new LoadsCommand(loads).Run(),
    ["bench"] => new BenchCommand().Run(),
    ["bench", var map] when BenchCommand.Knows(map) => new BenchCommand(map).Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: shots DIR [PREFIX] [--size WIDTHxHEIGHT]");
    Console.Error.WriteLine("       play MODE LEVEL");
    Console.Error.WriteLine("       soak FIRST-SEED SEEDS");
    Console.Error.WriteLine("       loads COUNT");
    Console.Error.WriteLine("       bench [town|quay|yard]");
    return 2;
}
