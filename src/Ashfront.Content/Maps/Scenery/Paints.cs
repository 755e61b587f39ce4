/*
 * Names the fixed colours that the scenery builders give to the pen, either as they are or after
 * shading, varying or blending them. Builders share these fields, so changing one recolours
 * everything that draws with it.
 */
namespace Ashfront.Content;

/// <summary>The colours that the maps share.</summary>
internal static class Paints
{
    public static readonly Color Iron = Color.Hex(0x3B3F45);
    public static readonly Color Zinc = Color.Hex(0x9AA3A9);
    /// <summary>
    /// Replaces the usual colour on randomly picked roof and fence sheets.
    /// </summary>
    public static readonly Color Rust = Color.Hex(0x9A5232);
    public static readonly Color Soot = Color.Hex(0x24252A);
    public static readonly Color Concrete = Color.Hex(0xB9B5AB);
    public static readonly Color Timber = Color.Hex(0xB98A55);
    public static readonly Color DarkTimber = Color.Hex(0x6E4B30);
    public static readonly Color Burlap = Color.Hex(0xC2AA7A);
    public static readonly Color Olive = Color.Hex(0x6C7448);
    /// <summary>
    /// Also marks what is switched off: unlit bulbs and the lettering of unlit signs.
    /// </summary>
    public static readonly Color Chalk = Color.Hex(0xF1ECE0);
    public static readonly Color Yellow = Color.Hex(0xF0B72B);
    public static readonly Color Red = Color.Hex(0xC2402F);
    public static readonly Color Orange = Color.Hex(0xE57A2A);
    public static readonly Color Terracotta = Color.Hex(0xC66B42);
    public static readonly Color Teal = Color.Hex(0x2A9A96);
    public static readonly Color Blue = Color.Hex(0x2F6DB0);
    public static readonly Color Green = Color.Hex(0x3F8F58);
    public static readonly Color Leaf = Color.Hex(0x5E9140);
    public static readonly Color Glass = Color.Hex(0x27394A);
    /// <summary>
    /// Lit windows and lit names on sheds and gates.
    /// </summary>
    public static readonly Color Sodium = Color.Hex(0xFFC878);
}
