namespace Ashfront.Content;

/// <summary>Covers a panel that opens unasked for a moment, while the player is still clicking at what was there before.</summary>
public sealed class IgnoresStrayClicks(Image cover) : Component
{
    private const float Seconds = 0.45f;

    private float _openedAt;

    protected override void OnEnable() => (_openedAt, cover.Enabled) = (Time.Real, true);

    protected override void OnFrame() => cover.Enabled = Time.Real - _openedAt < Seconds;
}
