/*
 * Builds the bottom right of the HUD: the ammunition plate, the two weapon slots stacked above it,
 * and the grenade button beside the upper slot. Weapons fills the manager's icon arrays first,
 * then its slot fields through the local Slot, and returns the three ammunition texts for whoever
 * keeps count. Grenades lays two faces in one place, one to throw and one to ask for more, and
 * returns the count on the first. Both methods place things by the same constants, so a change to
 * one of these moves the slots and the grenade together.
 */
using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

internal static partial class Hud
{
    /// <summary>The weapons stand in one narrow column at the edge, which leaves the gun in the hands clear.</summary>
    private const float ColumnWidth = 148f;
    /// <summary>
    /// Two halves and a gap of 8 fill the column: 70 + 8 + 70 = 148.
    /// </summary>
    private const float HalfColumn = 70f;
    private const float SlotHeight = 44f;
    /// <summary>
    /// The gap of 16 leaves room for the key cap, which rises 11 above a tile's top edge.
    /// </summary>
    private const float SlotPitch = SlotHeight + 16f;
    /// <summary>
    /// 24 + 60 + 8 = 92, which clears the ammunition plate by 8. The second slot then starts at 92
    /// + 60 = 152.
    /// </summary>
    private const float FirstSlot = Edge + Tile + 8f;

    private static (Text Ammo, Text ClipRounds, Text ClipSize) Weapons(LevelKit level, SceneObject layer)
    {
        var manager = level.Manager;
        manager.gunsimages = [.. GunCatalog.All.Select(gun => gun.Icon)];
        manager.secndrygunsimgs = [.. GunCatalog.Pistols.Select(gun => gun.Icon)];
        (manager.primary, manager.gunsimage, manager.glow1) = Slot("Primary", Key.One, "1", FirstSlot, ColumnWidth, manager.realgun);
        (manager.secondary, manager.secndrygunsimg, manager.glow2) =
            Slot("Secondary", Key.Two, "2", FirstSlot + SlotPitch, HalfColumn, manager.minigun);
        manager.gunsimage.Sprite = manager.gunsimages[0];
        manager.secndrygunsimg.Sprite = manager.secndrygunsimgs[GameManager.index];
        var browsed = manager.primary.Object.Group("Browsed", At.Fill(6f));
        // One hidden picture for each gun, in the order of gunsimages, so an index means the same
        // gun in both arrays.
        manager.GunsImage = [.. manager.gunsimages.Select(icon => browsed.Picture(icon, At.Fill()).Object.Off())];

        var plate = layer.Plate("Ammunition", At.BottomRight(Edge, Edge, ColumnWidth, Tile));
        var gunName = plate.Label("", At.TopRow(7f, 14f, 12f), Fine.Right() with { Size = 11f }, "Gun").Object;
        // The flag in Held says which list the number indexes: Pistols when it is true, All
        // otherwise. The name is read from the entry found.
        gunName.Add(new Readout<GunEntry>(
            () => manager.Held switch { (true, var pistol) => GunCatalog.Pistols[pistol], (_, var gun) => GunCatalog.All[gun] },
            static gun => gun.Name));

        // Only the magazine guns keep these two figures, which take the name's place as a warning.
        var magazine = plate.Group("Magazine", At.TopRow(7f, 14f, 12f));
        // The two conditions are opposites, so either the warning or the name shows. Both watchers
        // sit on the plate, not on the objects they switch off.
        plate.With(new ShownWhen(RunsLow, magazine), new ShownWhen(() => !RunsLow(), gunName));
        var small = Fine.In(Theme.Amber) with { Size = 11f, Tracking = 0f };
        magazine.Label("LOW", At.Left(0f, 0f, 40f, 14f), small.Left());
        magazine.Label("of", At.Right(17f, 0f, 14f, 14f), small);
        return (
            plate.Label("", At.Fill(10f, 21f, 12f, 4f), Theme.Title.Right() with { Size = 26f, Tracking = 0f }, "Ammo"),
            magazine.Label("", At.Right(33f, 0f, 24f, 14f), small.Right(), "Rounds"),
            magazine.Label("", At.Right(-4f, 0f, 19f, 14f), small.Left(), "Size"));

        // Low means a third of the magazine or less. Multiplying avoids a rounded division: with a
        // clip of 30, 10 rounds give 30 <= 30 and warn, while 11 give 33 and do not. With nothing
        // in hand, or a weapon without a genericShooter, the answer is false and the name stays.
        bool RunsLow() => manager.inventory.InHand?.Get<genericShooter>() is { } gun && gun.currentammo * 3 <= gun.clipSize;

        (Button, Image, SceneObject) Slot(string name, Key key, string keyName, float bottom, float width, Action draw)
        {
            var tile = layer.Plate(name, At.BottomRight(Edge, bottom, width, SlotHeight));
            var glow = tile.Box(At.Fill(), Theme.Amber.WithAlpha(0.12f), Theme.Radius, "Chosen").Outlined(Theme.Amber, 2f).Object.Off();
            var icon = tile.Picture(null, At.Fill(8f, 9f, 8f, 3f), name: "Icon");
            var button = tile.Keyed(keyName).Add(new Button { DimsWhenLocked = false });
            // The key and a click run the same two actions, drawing the weapon before the sound.
            return (button.On(key).Does(draw).Does(level.Score.Btn_Sounds), icon, glow);
        }
    }

    private static Text Grenades(GameManager manager, SceneObject layer)
    {
        // Set in from the right by 24 + 148 - 70 = 102, which puts it 8 to the left of the
        // secondary slot in the same row.
        var place = At.BottomRight(Edge + ColumnWidth - HalfColumn, FirstSlot + SlotPitch, HalfColumn, SlotHeight);
        manager.GrenadeBtn = Face("Grenade").With(new TouchButton(Inputs.ThrowGrenade));
        // It shares its place and its key with the throwing face, so only one of the two should be
        // active at a time.
        manager.GrenadeBtnReward = Face("MoreGrenades").Off();
        manager.GrenadeBtnReward.Add(new Button()).On(Key.G).Does(manager.ShowRewardGrenadePanel);
        manager.GrenadeBtnReward.Picture(Icons.Video, At.Right(10f, -3f, 22f, 22f), Theme.Teal.Shade(1.3f));
        return manager.GrenadeBtn.Label("", At.Fill(36f, 6f, 6f, 0f), Theme.Strong, "Count");

        SceneObject Face(string name)
        {
            var tile = layer.Plate(name, place).Keyed("G");
            tile.Picture(Icons.Grenade, At.Left(10f, -3f, 24f, 24f));
            return tile;
        }
    }
}
