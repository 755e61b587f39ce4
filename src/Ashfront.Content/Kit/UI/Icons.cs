/*
 * Builds small SVG pictures from path data written in SVG's own commands, where capitals give
 * absolute positions and small letters relative ones. Draw wraps the data in one stroked and one
 * filled white path, and Svg puts the 24-unit frame around them and makes the sprite. Fields are
 * filled when the class is first used, and none reads another, so their order does not matter.
 */
using System.Runtime.CompilerServices;

namespace Ashfront.Content;

/// <summary>White icons on a 24-unit grid, to be tinted; only the coin has colours of its own.</summary>
public static partial class Icons
{
    public static readonly Sprite Close = Draw("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Back = Draw("M15 4.5L7.5 12l7.5 7.5");
    public static readonly Sprite Next = Draw("M9 4.5l7.5 7.5L9 19.5");
    public static readonly Sprite Check = Draw("M4 13l5.5 5.5L20 6.5");
    public static readonly Sprite Plus = Draw("M12 5v14M5 12h14");
    public static readonly Sprite Play = Draw(solid: "M7 3.5L21 12 7 20.5z");
    public static readonly Sprite Pause = Draw(solid: "M5.5 4h4.5v16H5.5zM14 4h4.5v16H14z");
    public static readonly Sprite Home = Draw(solid: "M12 2.5L23 12h-3v9h-5.5v-6h-5v6H4v-9H1z");
    public static readonly Sprite Restart = Draw("M5 8a8 8 0 1 1-1 5", "M2.5 3.5v7h7z");
    public static readonly Sprite Power = Draw("M12 3v8M7 6a8 8 0 1 0 10 0");
    /// <summary>
    /// The teeth are one outline; the two half circles after it, of radius 3.5 about (12, 12),
    /// become the hole.
    /// </summary>
    public static readonly Sprite Gear = Draw(solid: "M10 1.5h4l.5 3 1.8 1 2.8-1 2 3.4-2.3 2v4.2l2.3 2-2 3.4-2.8-1-1.8 1-.5 3h-4l-.5-3-1.8-1-2.8 1-2-3.4 2.3-2V9.9l-2.3-2 2-3.4 2.8 1 1.8-1zM12 8.5a3.5 3.5 0 1 0 0 7 3.5 3.5 0 0 0 0-7z");
    public static readonly Sprite Lock = Draw("M8 11V7.5a4 4 0 0 1 8 0V11", "M4.5 10h15v11.5h-15zM11 13.5v4.5h2v-4.5z");
    public static readonly Sprite Star = Draw(solid: "M12 1.5l3.2 6.9 7.5.9-5.5 5.2 1.4 7.4L12 18.2l-6.6 3.7 1.4-7.4L1.3 9.3l7.5-.9z");
    public static readonly Sprite Video = Draw(
        solid: "M4 4h16a3 3 0 0 1 3 3v10a3 3 0 0 1-3 3H4a3 3 0 0 1-3-3V7a3 3 0 0 1 3-3zM9.5 8v8l7-4z");
    /// <summary>
    /// The four boxes stay apart, which leaves a gap 2 units wide down the middle and one of 1.5
    /// across.
    /// </summary>
    public static readonly Sprite Gift = Draw(
        "M12 7C10 1 4.5 3 7.5 7M12 7c2-6 7.5-4 4.5 0",
        "M2.5 7H11v5H2.5zM13 7h8.5v5H13zM4 13.5h7V22H4zM13 13.5h7V22h-7z");
    /// <summary>
    /// Two half circles, 18 units down and 18 back up, close the ring of radius 9 exactly.
    /// </summary>
    public static readonly Sprite Clock = Draw("M12 3a9 9 0 1 0 0 18 9 9 0 0 0 0-18zM12 7v5.5l3.5 2");
    public static readonly Sprite Calendar = Draw("M4 5.5h16V21H4zM8 2.5v4M16 2.5v4M8.5 15l2.5 2.5 4.5-4.5", "M4 5h16v5H4z");
    public static readonly Sprite Person = Draw(
        solid: "M12 2.5a4.8 4.8 0 1 0 0 9.6 4.8 4.8 0 0 0 0-9.6zM3 21.5c0-5 4-7.5 9-7.5s9 2.5 9 7.5z");
    public static readonly Sprite Share = Draw(
        "M17.5 5.5L6 12l11.5 6.5",
        "M18 2a3.3 3.3 0 1 0 .1 0zM5.5 8.7a3.3 3.3 0 1 0 .1 0zM18 15.4a3.3 3.3 0 1 0 .1 0z");
    public static readonly Sprite Sound = Draw("M16 9a4.5 4.5 0 0 1 0 6M19 5.5a9.5 9.5 0 0 1 0 13", "M2 8.5h4.5L12.5 3v18l-6-5.5H2z");
    /// <summary>
    /// The heads are centred on (6.5, 18) and (17.5, 16), each 2.5 units left of its stem's foot.
    /// </summary>
    public static readonly Sprite Music = Draw("M9 18V5.5l11-2V16", "M6.5 14.5a3.5 3.5 0 1 0 .1 0zM17.5 12.5a3.5 3.5 0 1 0 .1 0z");
    public static readonly Sprite Shield = Draw(solid: "M12 1.5l9 3.3V12c0 5-3.8 8.8-9 10.5C6.8 20.8 3 17 3 12V4.8z");
    /// <summary>
    /// Ring and dot share the centre (12, 12): 4.5 + 7.5 and 10.3 + 1.7. A stroke reaches 1.2 units
    /// beyond its path, so the cross lines starting at 1.5 still stay inside the picture.
    /// </summary>
    public static readonly Sprite Target = Draw(
        "M12 4.5a7.5 7.5 0 1 0 .1 0zM12 1.5v5.5M12 17v5.5M1.5 12H7M17 12h5.5",
        "M12 10.3a1.7 1.7 0 1 0 .1 0z");
    /// <summary>
    /// Eyes and nose are shapes inside the head's outline and so become holes.
    /// </summary>
    public static readonly Sprite Skull = Draw(solid: "M12 2C6.5 2 3 5.5 3 10.5c0 3 1.5 5 4 6.2V22h2.6v-3H11v3h2v-3h1.4v3H17v-5.3c2.5-1.2 4-3.2 4-6.2C21 5.5 17.5 2 12 2zM8.2 8.8a2.4 2.4 0 1 0 .1 0zM15.8 8.8a2.4 2.4 0 1 0 .1 0zM12 13.5l-1.3 2.8h2.6z");
    public static readonly Sprite Health = Draw(solid: "M8.5 2.5h7v6h6v7h-6v6h-7v-6h-6v-7h6z");
    public static readonly Sprite Grenade = Draw(
        "M13 3.5c4 .5 6.5 3.5 7 10",
        "M8.5 2h5v4.5h-5zM11 7.5c3.8 0 6 3.3 6 7.3S14.8 22.5 11 22.5 5 18.8 5 14.8s2.2-7.3 6-7.3zM5.5 12h11v1.1h-11zM5.5 16.5h11v1.1h-11z");
    public static readonly Sprite Warning = Draw(solid: "M12 2l11 19.5H1zM10.8 9v6.5h2.4V9zM10.8 17v2.4h2.4V17z");
    public static readonly Sprite Trophy = Draw(
        "M6.5 5H3c0 4 1.5 6 4.5 6M17.5 5H21c0 4-1.5 6-4.5 6",
        "M6 2.5h12V9c0 3-2 5.3-4.7 5.8V18.5H17v3H7v-3h3.7v-3.7C8 14.3 6 12 6 9z");

    /// <summary>
    /// Calls Svg directly, since Draw knows only white. The darker disc sits 1 unit lower and shows
    /// as a rim below the bright one. Ui.Button compares its icon with this very sprite and then
    /// passes no tint, which would spoil these colours.
    /// </summary>
    public static readonly Sprite Coin = Svg("""
        <circle cx="12" cy="12.6" r="11" fill="#B5650A"/><circle cx="12" cy="11.6" r="11" fill="#FFC43D"/>
        <circle cx="12" cy="11.6" r="8.2" fill="#F09A16" stroke="#FFE39A" stroke-width=".8"/>
        <path d="M12 5.8l4.8 10.4h-3L12 11.7l-1.8 4.5h-3z" fill="#FFF1C4"/>
        """);

    /// <summary>An icon from path data: stroked lines, and solid shapes in which overlaps are holes.</summary>
    private static Sprite Draw(string lines = "", string solid = "", [CallerMemberName] string name = "") => Svg($"""
        <path d="{lines}" fill="none" stroke="#fff" stroke-width="2.4" stroke-linecap="round" stroke-linejoin="round"/>
        <path d="{solid}" fill="#fff" fill-rule="evenodd"/>
        """, name);

    /// <summary>
    /// The compiler fills in the name from the caller: for a field's initializer, the field, so
    /// Coin is named "Coin". Draw has to hand its own name on, or every icon it makes would be
    /// called "Draw". The markup is put together in the function given to the sprite, not here.
    /// </summary>
    private static SvgSprite Svg(string shapes, [CallerMemberName] string name = "") =>
        new(name, () => $"""<svg xmlns="http://www.w3.org/2000/svg" width="24" height="24" viewBox="0 0 24 24">{shapes}</svg>""");
}
