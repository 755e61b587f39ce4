namespace Ashfront.Game;

/// <summary>Counts seven and a half seconds down on its own text.</summary>
public sealed class timer : Component
{
    public float starterTime = Length;

    private const float Length = 7.5f;

    protected override void OnEnable() => starterTime = Length;

    protected override void OnFrame()
    {
        starterTime -= Time.Delta;
        Object.Require<Text>().Value = $"{starterTime:F0}  Sec";
    }
}
