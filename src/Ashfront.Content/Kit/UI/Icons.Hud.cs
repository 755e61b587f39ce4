/*
 * Further icons, made by Draw like the rest: its first argument is stroked, its second filled.
 */
namespace Ashfront.Content;

public static partial class Icons
{
    /// <summary>
    /// Each arc ends inside its solid arrowhead, at (18.5, 7) and (5.5, 17), so line and head join
    /// without a gap.
    /// </summary>
    public static readonly Sprite Reload = Draw("M4.5 10a8 8 0 0 1 14-3M19.5 14a8 8 0 0 1-14 3", "M21.5 3v7h-7zM2.5 21v-7h7z");
    public static readonly Sprite Knife = Draw("M3.5 20.5l4.5-4.5M5.5 12.5l6 6", "M8.5 13L18 3.5l4.5-2-1.5 6L12 16.5z");
    public static readonly Sprite Jump = Draw("M6 10l6-6 6 6M12 4.5V16M5 20.5h14");
    public static readonly Sprite Crouch = Draw("M6 10l6 6 6-6M12 4v11.5M5 20.5h14");
    /// <summary>
    /// The dot's arc ends 0.1 beside its start, because SVG leaves out an arc whose two ends
    /// coincide.
    /// </summary>
    public static readonly Sprite Scope = Draw("M3 8V3h5M16 3h5v5M21 16v5h-5M8 21H3v-5", "M12 9a3 3 0 1 0 .1 0z");
    public static readonly Sprite Bullet = Draw(
        solid: "M12 1c2.4 2 3.5 4.5 3.5 7.5h-7C8.5 5.5 9.6 3 12 1zM8 9.8h8V19H8zM7.3 20.3h9.4V23H7.3z");
    /// <summary>
    /// The cross lies within the box's outline, so the even-odd rule cuts it out.
    /// </summary>
    public static readonly Sprite Kit = Draw("M8.5 6.5v-3h7v3", "M2 7h20v14.5H2zM10.5 9.8v3h-3v3h3v3h3v-3h3v-3h-3v-3z");
    public static readonly Sprite Radio = Draw(
        "M9 8V2M18.5 3.5a5 5 0 0 1 2 4",
        "M6 7h11v15.5H6zM8.5 9.5v4h6v-4zM8.5 16v1.4h6V16zM8.5 18.8v1.4h6v-1.4z");
    public static readonly Sprite Diamond = Draw(solid: "M12 1l11 11-11 11L1 12z");
}
