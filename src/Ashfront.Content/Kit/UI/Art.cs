using System.Collections.Concurrent;

namespace Ashfront.Content;

/// <summary>The SVG files under Art/, which are built into the program.</summary>
public static class Art
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    /// <param name="path">Below Art/ and without the ending: "Brand/logo".</param>
    public static SvgSprite Svg(string path) => Loaded.GetOrAdd(path, static path =>
    {
        var assembly = typeof(Art).Assembly;
        var resource = Array.Find(assembly.GetManifestResourceNames(), name => name.Replace('\\', '/') == $"Art/{path}")
            ?? throw new FileNotFoundException($"There is no Art/{path}.svg.");
        return new SvgSprite(path, () =>
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
            return reader.ReadToEnd();
        });
    });
}
