namespace Ashfront.Content;

/// <summary>The game's logo and key art.</summary>
public static class Brand
{
    public static SvgSprite Logo => Art.Svg("Brand/logo");

    public static SvgSprite KeyArt => Art.Svg("Brand/key-art");

    public static SvgSprite NightRaid => Art.Svg("Brand/night-raid");

    /// <summary>A picture that covers its whole parent, whatever the window's shape.</summary>
    public static void Poster(this SceneObject parent, Sprite art) => parent.Picture(art, At.Fill(), name: "Poster").Fit = SpriteFit.Cover;
}
