using System.Text.Json;

namespace Ashfront.Platform;

/// <summary>A JSON file of names and texts, of the kind that ships with the game and that people edit by hand.</summary>
internal static class TextTable
{
    public static string Shipped(string fileName) => Path.Combine(AppContext.BaseDirectory, fileName);

    /// <summary>Null when the file is missing, damaged or no regular file. A bare number or boolean counts as its text.</summary>
    public static Dictionary<string, string>? Read(string path)
    {
        if (!File.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(PlainFile.ReadText(path));
            var values = new Dictionary<string, string>();
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
            return values;
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
