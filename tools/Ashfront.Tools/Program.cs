using Ashfront.Tools;

return args switch
{
    ["shots", .. var rest] when ShotsCommand.Parse(rest) is { } shots => shots.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: shots DIR [PREFIX] [--size WIDTHxHEIGHT]");
    return 2;
}
