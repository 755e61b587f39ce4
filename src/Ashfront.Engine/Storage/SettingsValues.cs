using System.Buffers;
using System.Text.Json;

namespace Ashfront.Engine;

/// <summary>The settings as the file holds them: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
public sealed class SettingsValues
{
    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>One unreadable value is dropped rather than costing the player the rest.</summary>
    /// <exception cref="JsonException">The text is not a settings file.</exception>
    public static SettingsValues Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new SettingsValues();
        try
        {
            foreach (var entry in Entries(document, "ints", JsonValueKind.Number))
            {
                if (entry.Value.TryGetInt32(out var number)) values.Ints[entry.Name] = number;
            }

            foreach (var entry in Entries(document, "floats", JsonValueKind.Number))
            {
                if (entry.Value.TryGetSingle(out var number) && float.IsFinite(number)) values.Floats[entry.Name] = number;
            }

            foreach (var entry in Entries(document, "strings", JsonValueKind.String)) values.Strings[entry.Name] = entry.Value.GetString()!;
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("The settings have the wrong shape.", exception);
        }

        return values;
    }

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteTable(writer, "ints", Ints, writer.WriteNumber);
            WriteTable(writer, "floats", Floats, writer.WriteNumber);
            WriteTable(writer, "strings", Strings, writer.WriteString);
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    private static IEnumerable<JsonProperty> Entries(JsonDocument document, string table, JsonValueKind kind) =>
        document.RootElement.TryGetProperty(table, out var entries)
            ? entries.EnumerateObject().Where(entry => entry.Value.ValueKind == kind)
            : [];

    private static void WriteTable<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> table, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in table) write(key, value);
        writer.WriteEndObject();
    }
}
