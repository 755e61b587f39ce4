namespace Ashfront.Tools;

/// <summary>The arsenal: catalogue pictures, and every gun in the hands.</summary>
public sealed class GunShots : ShotSet
{
    public override string Prefix => "guns";

    public override void Take(Studio studio)
    {
        Sheet(studio, "pictures", gun => gun.Picture, 158f);
        Sheet(studio, "icons", gun => gun.Icon, 126f);
    }

    private static void Sheet(Studio studio, string name, Func<GunEntry, Sprite> sprite, float height) => studio.Stage(name, stage =>
    {
        var canvas = stage.Child("Canvas").With(new Canvas());
        canvas.Child("Ground").With(new Image { Color = Color.Hex(0x24272D) }).Rect = new UiRect { Size = new Vector2(4000f) };
        foreach (var (i, gun) in GunCatalog.All.Concat(GunCatalog.Pistols).Index())
        {
            canvas.Child(gun.Name, new Vector3(i % 4 * 318f - 477f, 264f - i / 4 * 176f, 0f)).With(new Image { Sprite = sprite(gun) }).Rect =
                new UiRect { Size = new Vector2(316f, height) };
        }
    }, Vector3.One, Vector3.Zero);
}
