namespace Ashfront.Content;

/// <summary>The one look of every screen: charcoal panels, amber for the main action, white Inter, an 8-unit grid.</summary>
public static class Theme
{
    public const float Gap = 16f;

    /// <summary>Between the screen's edge and anything on it.</summary>
    public const float Margin = 32f;
    public const float Radius = 8f;
    public const float PanelRadius = 14f;
    public const float ButtonHeight = 56f;

    public static readonly Color Ink = Color.Hex(0x0D1014);
    public static readonly Color Panel = Color.Hex(0x1A1F26);
    public static readonly Color PanelLight = Color.Hex(0x262D37);
    public static readonly Color Control = Color.Hex(0x37404D);
    public static readonly Color Line = Color.White.WithAlpha(0.1f);

    /// <summary>Blue, because plain black turns the sandy maps to mud.</summary>
    public static readonly Color Dimmer = Color.Hex(0x030A18, 0.82f);

    /// <summary>Over scenery alone, with no controls to push back.</summary>
    public static readonly Color LightDimmer = Dimmer.WithAlpha(0.5f);

    /// <summary>The backing of anything that stands on the 3D scene.</summary>
    public static readonly Color Glass = Ink.WithAlpha(0.62f);

    public static readonly Color Amber = Color.Hex(0xFFB52E);
    public static readonly Color DeepAmber = Color.Hex(0xF08A12);

    /// <summary>Whatever is written or drawn on amber.</summary>
    public static readonly Color OnAmber = Color.Hex(0x241403);

    public static readonly Color Good = Color.Hex(0x5FD68B);
    public static readonly Color Danger = Color.Hex(0xF0503F);

    /// <summary>Whatever is had by watching an ad.</summary>
    public static readonly Color Teal = Color.Hex(0x1FA8A0);

    /// <summary>Behind a prize: gold and gunmetal both stand out from it.</summary>
    public static readonly Color Sky = Color.Hex(0x3F9BF0);
    public static readonly Color Muted = Color.Hex(0x9AA6B5);

    public static readonly TextStyle Small = new(15f, FontWeight.Regular, Muted);
    public static readonly TextStyle Body = new(20f, FontWeight.Regular, Color.White);
    public static readonly TextStyle Title = new(34f, FontWeight.Bold, Color.White, Tracking: 0.02f);

    /// <summary>Small spaced capitals over a value or a section.</summary>
    public static readonly TextStyle Caption = Small with { Weight = FontWeight.SemiBold, Tracking = 0.1f };
    public static readonly TextStyle Strong = Body with { Weight = FontWeight.Bold };

    /// <summary>The title at double size, for the one word or number that a screen is about.</summary>
    public static readonly TextStyle Hero = Title with { Size = 68f };
}
