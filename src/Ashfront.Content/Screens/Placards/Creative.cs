/*
 * Holds the texts, picture and colours of the house ads, along with the pieces that the banner and
 * full-screen layouts share. A layout picks an entry with InTurn, lays down Ground, and puts
 * Showcase and its own labels on the object returned. Nothing here changes after construction, so
 * one entry can serve several ads at once.
 */
namespace Ashfront.Content;

/// <summary>One of the game's own advertisements, which every format lays out in its own way.</summary>
public sealed record Creative(string Place, string Headline, string Line, string Picture, Color Light, Color Dark)
{
    public static IReadOnlyList<Creative> All { get; } =
    [
        new("GUN SHOP", "BRING MORE\nFIREPOWER", "Fourteen weapons, from crossbow to minigun.",
            "rifle", Color.Hex(0x1B9C98), Color.Hex(0x0A2733)),
        new("DAILY REWARD", "YOUR SUPPLY\nDROP IS IN", "Seven days of coins and guns. Claim one a day.",
            "supply-crate", Color.Hex(0x2F72C8), Color.Hex(0x0E1B3A)),
        new("DEATH MATCH", "TWENTY KILLS.\nFIVE MINUTES.", "No cover lasts long. Keep moving.",
            "soldier", Color.Hex(0xC93A24), Color.Hex(0x2E0D14)),
        new("LUCKY SPIN", "ONE FREE SPIN\nEVERY DAY", "Turn the wheel and fill your pockets.",
            "wheel", Color.Hex(0x8546C4), Color.Hex(0x1E1238)),
    ];

    /// <summary>
    /// Banners have room for a single line; the full-screen ad splits Headline at the break
    /// instead.
    /// </summary>
    public string OneLineHeadline => Headline.Replace('\n', ' ');

    public Sprite Hero => Art.Svg($"Placards/{Picture}");

    /// <summary>
    /// Wraps round the list: with four entries, turn 5 gives index 1. The turn must not be
    /// negative, as the remainder would then be an invalid index.
    /// </summary>
    public static Creative InTurn(int turn) => All[turn % All.Count];

    /// <summary>The coloured ground, which clips whatever is put on it.</summary>
    public SceneObject Ground(SceneObject parent, Place place, bool sideways = true)
    {
        var ground = parent.Box(place, sideways ? Dark : Light, name: "Ground").Fading(sideways ? Light : Dark, sideways);
        ground.BlocksPointer = true;
        ground.Object.Rect!.Clips = true;
        return ground.Object;
    }

    /// <summary>The picture before a burst of rays. Returns the rays.</summary>
    public SceneObject Showcase(SceneObject parent, Place place)
    {
        var frame = parent.Group("Showcase", place);
        // The rays reach well past the frame, 986 across for a width of 580, and rely on the
        // clipping of Ground to be cut off.
        var span = place.Size.X * 1.7f;
        var rays = frame.Picture(Art.Svg("Placards/rays"), At.Center(0f, 0f, span, span), Color.White.WithAlpha(0.6f)).Object;
        frame.Picture(Hero, At.Fill());
        return rays;
    }
}
