namespace Ashfront.Game;

/// <summary>Writes a time as "mm:ss", making a new string only when the second changes.</summary>
internal sealed class ClockFace
{
    private int? _shown;

    public void Show(Text label, float time)
    {
        var whole = (int)time;
        if (whole != _shown) label.Value = $"{whole / 60:00}:{whole % 60:00}";
        _shown = whole;
    }
}
