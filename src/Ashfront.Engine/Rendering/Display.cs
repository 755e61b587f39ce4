namespace Ashfront.Engine;

/// <summary>The window's size, which the host sets, and the picture settings, which the game sets.</summary>
public sealed class Display
{
    public const int QualityLevels = 4;

    /// <summary>The UI is laid out for this size, and gets more room along one side in a window of another shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1280f, 720f);

    public static Display Current => World.Current.Display;

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; set; } = ReferenceSize;

    /// <summary>The strip along the bottom, in system-canvas units, that a banner covers now. The ad service sets it.</summary>
    public float BannerInset { get; set; }

    /// <summary>
    /// A strip that the running scene keeps for a banner from its first frame, whether one shows or not, so that no panel moves
    /// when a banner comes or goes. A scene load clears it.
    /// </summary>
    public float KeptInset { get; set; }

    /// <summary>A strip along the bottom, in system-canvas units, that the game's picture and UI keep clear of: room for a banner.</summary>
    public float BottomInset => MathF.Max(BannerInset, KeptInset);

    /// <summary>The pixels that the game has, from the window's top left corner.</summary>
    public Vector2 GameSize => Size with { Y = MathF.Max(1f, Size.Y - MathF.Round(BottomInset * ScaleFor(Size))) };

    /// <summary>From 0, the cheapest, to <see cref="QualityLevels"/> - 1.</summary>
    public int QualityLevel { get; set => field = Math.Clamp(value, 0, QualityLevels - 1); } = QualityLevels - 1;

    public int VSyncCount { get; set; } = 1;

    /// <summary>Frames a second; 0 for no cap.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Pixels for each UI unit in an area of that size.</summary>
    public static float ScaleFor(Vector2 pixels) => MathF.Max(0.01f, MathF.Min(pixels.X / ReferenceSize.X, pixels.Y / ReferenceSize.Y));
}
