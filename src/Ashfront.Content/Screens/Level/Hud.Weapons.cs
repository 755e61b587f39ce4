using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

internal static partial class Hud
{
    private const float PrimaryWidth = 128f;
    private const float SecondaryWidth = 76f;
    private const float GrenadeWidth = 72f;

    private static (Text Ammo, Text ClipRounds, Text ClipSize) Weapons(LevelKit level, SceneObject layer)
    {
        var manager = level.Manager;
        manager.gunsimages = [.. GunCatalog.All.Select(gun => gun.Icon)];
        manager.secndrygunsimgs = [.. GunCatalog.Pistols.Select(gun => gun.Icon)];
        (manager.primary, manager.gunsimage, manager.glow1) =
            Slot("Primary", Key.One, "1", Edge + SecondaryWidth + 8f, PrimaryWidth, manager.realgun);
        (manager.secondary, manager.secndrygunsimg, manager.glow2) = Slot("Secondary", Key.Two, "2", Edge, SecondaryWidth, manager.minigun);
        manager.gunsimage.Sprite = manager.gunsimages[0];
        manager.secndrygunsimg.Sprite = manager.secndrygunsimgs[GameManager.index];
        var browsed = manager.primary.Object.Group("Browsed", At.Fill(10f));
        manager.GunsImage = [.. manager.gunsimages.Select(icon => browsed.Picture(icon, At.Fill()).Object.Off())];

        var plate = layer.Plate("Ammunition", At.BottomRight(Edge, Edge + Tile + 16f, PrimaryWidth + SecondaryWidth + 8f, 64f));
        plate.Label("", At.TopRow(8f, 14f, 14f), Fine.Left() with { Size = 11f }, "Gun").Object.Add(new Readout(
            () => manager.glow2.Active ? GunIds.Count + GameManager.index : manager.gunsno,
            static gun => (gun < GunIds.Count ? GunCatalog.All[gun] : GunCatalog.Pistols[gun - GunIds.Count]).Name));
        plate.Picture(Icons.Bullet, At.BottomLeft(8f, 12f, 24f, 24f), Theme.Amber);

        // Only the magazine guns keep these two figures.
        var magazine = plate.Group("Magazine", At.TopRight(14f, 8f, 60f, 14f));
        plate.Add(new ShownWhen(() => manager.inventory.InHand?.Get<genericShooter>() is not null, magazine));
        var small = Fine with { Size = 11f, Tracking = 0f };
        magazine.Label("of", At.Right(17f, 0f, 14f, 14f), small);
        return (
            plate.Label("", At.Fill(40f, 22f, 14f, 4f), Theme.Title.Right() with { Size = 30f, Tracking = 0f }, "Ammo"),
            magazine.Label("", At.Right(33f, 0f, 24f, 14f), small.Right(), "Rounds"),
            magazine.Label("", At.Right(-4f, 0f, 19f, 14f), small.Left(), "Size"));

        (Button, Image, SceneObject) Slot(string name, Key key, string keyName, float right, float width, Action draw)
        {
            var tile = layer.Plate(name, At.BottomRight(right, Edge, width, Tile));
            var glow = tile.Box(At.Fill(), Theme.Amber.WithAlpha(0.12f), Theme.Radius, "Chosen").Outlined(Theme.Amber, 2f).Object.Off();
            var icon = tile.Picture(null, At.Fill(10f, 14f, 10f, 8f), name: "Icon");
            return (tile.Keyed(keyName).Add(new Button()).On(key).Does(draw).Does(level.Score.Btn_Sounds), icon, glow);
        }
    }

    private static Text Grenades(GameManager manager, SceneObject layer)
    {
        var place = At.BottomRight(Edge + PrimaryWidth + SecondaryWidth + 16f, Edge, GrenadeWidth, Tile);
        manager.GrenadeBtn = Face("Grenade").With(new TouchButton(Inputs.ThrowGrenade));
        manager.GrenadeBtnReward = Face("MoreGrenades").Off();
        manager.GrenadeBtnReward.Add(new Button()).On(Key.G).Does(manager.ShowRewardGrenadePanel);
        manager.GrenadeBtnReward.Picture(Icons.Video, At.Right(10f, -3f, 22f, 22f), Theme.Teal.Shade(1.3f));
        return manager.GrenadeBtn.Label("", At.Fill(40f, 8f, 6f, 0f), Theme.Strong, "Count");

        SceneObject Face(string name)
        {
            var tile = layer.Plate(name, place).Keyed("G");
            tile.Picture(Icons.Grenade, At.Left(10f, -3f, 26f, 26f));
            return tile;
        }
    }
}
