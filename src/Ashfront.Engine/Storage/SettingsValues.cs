using System.Buffers;
using System.Text.Json;

namespace Ashfront.Engine;

/// <summary>The settings as the file holds them: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
public sealed class SettingsValues
{
    private const string IntTable = "ints", FloatTable = "floats", StringTable = "strings";

    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, string> Strings { get; } = [];

    /// <summary>
    /// Stored values that the game cannot use, such as a number too large for an int, as JSON by table and key. They count as absent,
    /// and are written back as they were until the game sets or deletes the key, so that no save takes from the player what they had.
    /// </summary>
    public Dictionary<(string Table, string Key), string> Kept { get; } = [];

    /// <summary>One unusable value is kept aside rather than costing the player the rest.</summary>
    /// <exception cref="JsonException">The text is not a settings file.</exception>
    public static SettingsValues Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var values = new SettingsValues();
        try
        {
            values.Read(document, IntTable, values.Ints, entry => WholeNumber(entry) is { } number ? (true, number) : default);
            values.Read(document, FloatTable, values.Floats, entry =>
                entry.ValueKind == JsonValueKind.Number && entry.TryGetSingle(out var number) && float.IsFinite(number) ? (true, number) : default);
            values.Read(document, StringTable, values.Strings, entry =>
                entry.ValueKind == JsonValueKind.String ? (true, entry.GetString()!) : default);
        }
        catch (InvalidOperationException exception)
        {
            throw new JsonException("The settings have the wrong shape.", exception);
        }

        return values;
    }

    /// <summary>Drops what was kept of the key, now that the game has decided its value.</summary>
    public bool Forget(string key) => Kept.Remove((IntTable, key)) | Kept.Remove((FloatTable, key)) | Kept.Remove((StringTable, key));

    public byte[] ToJson()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            WriteTable(writer, IntTable, Ints, writer.WriteNumber);
            WriteTable(writer, FloatTable, Floats, writer.WriteNumber);
            WriteTable(writer, StringTable, Strings, writer.WriteString);
            writer.WriteEndObject();
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>An int may also be written as an integral decimal, such as <c>123456.0</c> or <c>1.23456e5</c>.</summary>
    private static int? WholeNumber(JsonElement entry) =>
        entry.ValueKind != JsonValueKind.Number ? null
        : entry.TryGetInt32(out var whole) ? whole
        : entry.TryGetDouble(out var number) && number == Math.Floor(number) && number is >= int.MinValue and <= int.MaxValue ? (int)number
        : null;

    /// <summary>A key given twice takes its last value, usable or not.</summary>
    private void Read<T>(JsonDocument document, string table, Dictionary<string, T> into, Func<JsonElement, (bool, T)> usable)
    {
        if (!document.RootElement.TryGetProperty(table, out var entries)) return;
        foreach (var entry in entries.EnumerateObject())
        {
            if (usable(entry.Value) is (true, var value))
            {
                into[entry.Name] = value;
                Kept.Remove((table, entry.Name));
            }
            else
            {
                into.Remove(entry.Name);
                Kept[(table, entry.Name)] = entry.Value.GetRawText();
            }
        }
    }

    private void WriteTable<T>(Utf8JsonWriter writer, string name, Dictionary<string, T> table, Action<string, T> write)
    {
        writer.WriteStartObject(name);
        foreach (var (key, value) in table) write(key, value);
        foreach (var ((keptIn, key), json) in Kept)
        {
            if (keptIn != name) continue;
            writer.WritePropertyName(key);
            writer.WriteRawValue(json);
        }

        writer.WriteEndObject();
    }
}
