using System.Globalization;

namespace Ashfront.Platform;

/// <summary>A remote text and its typed readings, which are null when the text is not of that type.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool? Flag => Text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => null,
    };

    /// <summary>Truncated toward zero. What an int cannot hold reads as the nearest int that it can.</summary>
    public int? Number => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && !double.IsNaN(number)
        ? int.CreateSaturating(number)
        : null;
}
