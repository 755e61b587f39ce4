/*
 * Parses the arguments into a folder, a name prefix and a picture size, then finds the shot sets
 * by reflection and runs the matching ones on one shared renderer. A set that throws is reported
 * and the rest still run. The exit code is 1 if a set failed or none matched.
 */
namespace Ashfront.Tools;

/// <summary>Writes the pictures of every shot set whose prefix matches.</summary>
internal sealed record ShotsCommand(string Folder, string Prefix, Vector2 Size)
{
    /// <summary>
    /// The size is read only from the end, after at least a folder; if it is repeated, the last one
    /// wins.
    /// </summary>
    public static ShotsCommand? Parse(string[] arguments) => arguments switch
    {
        [.. var rest, "--size", var text] =>
            ParseSize(text) is { } size && Parse(rest) is { } command ? command with { Size = size } : null,
        [var folder] => new ShotsCommand(folder, "", Display.ReferenceSize),
        [var folder, var prefix] => new ShotsCommand(folder, prefix, Display.ReferenceSize),
        _ => null,
    };

    public int Run()
    {
        // Prefixes match both ways: "st" picks the set "store", and so does "store-second", which
        // Studio then narrows to single pictures.
        var sets = typeof(ShotSet).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ShotSet)) && !type.IsAbstract)
            .Select(type => (ShotSet)Activator.CreateInstance(type)!)
            .Where(set =>
                set.Prefix.StartsWith(Prefix, StringComparison.Ordinal) || Prefix.StartsWith(set.Prefix, StringComparison.Ordinal))
            .OrderBy(set => set.Prefix, StringComparer.Ordinal)
            .ToList();
        if (sets.Count == 0)
        {
            Console.Error.WriteLine($"No shot set matches \"{Prefix}\".");
            return 1;
        }

        using var screen = VirtualScreen.StartIfNeeded();
        using var window = Window.OpenHidden();
        Directory.CreateDirectory(Folder);
        Sim.DisplaySize = Size;
        var renderer = new Renderer();
        // Count visits every set, where All would stop at the first failure.
        return sets.Count(set => !Take(set, renderer)) == 0 ? 0 : 1;
    }

    private bool Take(ShotSet set, Renderer renderer)
    {
        try
        {
            set.Take(new Studio(renderer, Folder, set.Prefix, Prefix));
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"FAILED {set.Prefix}: {exception}");
            return false;
        }
    }

    /// <summary>
    /// "1280x720" parses; "1280", "1280x0" and "1280X720" give null.
    /// </summary>
    private static Vector2? ParseSize(string text) =>
        text.Split('x') is [var x, var y] && int.TryParse(x, out var width) && int.TryParse(y, out var height) && width > 0 && height > 0
            ? new Vector2(width, height)
            : null;
}
