namespace Ashfront.Game;

/// <summary>Counts seven and a half seconds down on its own text.</summary>
public sealed class timer : Component
{
    public const float Length = 7.5f;

    public float starterTime = Length;

    private int? _shown;

    protected override void OnEnable() => starterTime = Length;

    protected override void OnFrame()
    {
        starterTime -= Time.Delta;
        var whole = (int)MathF.Round(starterTime, MidpointRounding.AwayFromZero);
        if (whole != _shown) Object.Require<Text>().Value = $"{_shown = whole}  Sec";
    }
}
