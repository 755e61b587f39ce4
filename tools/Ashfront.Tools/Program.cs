using Ashfront.Tools;

return args switch
{
    ["shots", .. var rest] when ShotsCommand.Parse(rest) is { } shots => shots.Run(),
    ["play", var mode, var level] when int.TryParse(mode, out var modeNo) && int.TryParse(level, out var levelNo) => new PlayCommand(modeNo, levelNo).Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: shots DIR [PREFIX] [--size WIDTHxHEIGHT]");
    Console.Error.WriteLine("       play MODE LEVEL");
    return 2;
}
