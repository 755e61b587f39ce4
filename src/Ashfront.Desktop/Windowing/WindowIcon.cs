namespace Ashfront.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static class WindowIcon
{
    public const int Size = 64;

    private static readonly SvgSprite Emblem = new("window icon", () => """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <linearGradient id="ember" x2="0" y2="1"><stop stop-color="#ffc94d"/><stop offset="1" stop-color="#f07d1a"/></linearGradient>
          <rect width="64" height="64" rx="13" fill="#1b1e23"/>
          <path d="M32 8 56 54H44L32 30 20 54H8z" fill="url(#ember)"/>
          <path d="m32 42 6 12H26z" fill="#fff"/>
        </svg>
        """);

    /// <summary>Drawn on another thread, because the first SVG of a run is slow.</summary>
    public static Task<byte[]> Pixels { get; } = Task.Run(() =>
    {
        using var art = new VectorArt(Emblem);
        using var bitmap = art.Rasterize(Size, Size, upsideDown: false);
        return bitmap.Bytes;
    });
}
