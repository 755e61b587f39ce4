/*
 * Photographs the guns as flat catalogue sheets, in the player's hands, through a scope and on the
 * menu's podium. Sheet lays sprites out on a canvas, while Handling, Scope and Attachments drive a
 * shooting range through key and mouse input. Podium uses a menu session instead. The methods that
 * open a session first ask the studio whether their pictures are wanted, and within a session each
 * pose starts from the state the previous one left.
 */
namespace Ashfront.Tools;

/// <summary>The arsenal: catalogue pictures, and every gun in the hands.</summary>
public sealed class GunShots : ShotSet
{
    private static readonly string[] Poses = ["hip", "aim", "fire", "burst", "reload", "run"];

    public override string Prefix => "guns";

    public override void Take(Studio studio)
    {
        Sheet(studio, "pictures", gun => gun.Picture, 158f);
        Sheet(studio, "icons", gun => gun.Icon, 126f);
        foreach (var gun in ShootingRange.Weapons) Handling(studio, gun);
        Attachments(studio);
        foreach (var gun in (int[])[GunIds.BattleRifle, GunIds.Crossbow]) Scope(studio, gun);
        Podium(studio);
    }

    private static void Podium(Studio studio)
    {
        // Filtered first, so that no menu session is opened when no podium picture is wanted; the
        // ones that are wanted share a single session.
        var wanted = Enumerable.Range(0, GunIds.Count).Where(gun => studio.Wants($"podium-{gun:00}")).ToList();
        if (wanted.Count == 0) return;
        using var game = GameSim.AtMenu();
        foreach (var gun in wanted)
        {
            MenuRoutes.ShowGun(game, gun);
            game.Run(1.2f);
            var model = Scene.Find<GunSelectionController>()!.Guns[gun];
            // Waits for the model to point along the right of the camera with the highest Order,
            // which gives a side view: a dot product of 0.93 is about 21.6 degrees off.
            game.RunUntil(() => Vector3.Dot(model.Forward, Scene.Active<Camera>().MaxBy(camera => camera.Order)!.Object.Right) > 0.93f);
            studio.Save($"podium-{gun:00}");
        }
    }

    private static void Handling(Studio studio, int gun)
    {
        // One wanted pose runs the whole sequence, because the later poses follow from the earlier
        // input.
        if (!Poses.Any(pose => studio.Wants($"{pose}-{gun:00}"))) return;
        // Gun numbers from GunIds.Count upwards wrap round for opening the range; TakeUp then gets
        // the unwrapped number.
        using var sim = ShootingRange.Quiet(gun % GunIds.Count);
        sim.TakeUp(gun);
        sim.Run(1f);
        studio.Save($"hip-{gun:00}");

        sim.Hold(Key.MouseRight);
        sim.Run(gun == GunIds.Knife ? 0.3f : 2f);
        studio.Save($"aim-{gun:00}");
        sim.Hold(Key.MouseRight, false);
        sim.Step();
        if (gun == GunIds.PumpShotgun) sim.Tap(Key.MouseRight);
        sim.Run(2f);

        sim.Hold(Key.MouseLeft);
        sim.Run(gun is GunIds.Flamethrower or GunIds.Molotov or GunIds.Knife ? 0.4f : 0.03f);
        studio.Save($"fire-{gun:00}");
        studio.Strip($"burst-{gun:00}", sim, 9, gun is GunIds.Flamethrower or GunIds.Molotov ? 0.13f : 0.065f);
        sim.Hold(Key.MouseLeft, false);
        // Items without a Firearm or a reload animation skip this part.
        if (GameManager.instance!.inventory.InHand!.Get<Firearm>() is { reloadAnim: { } reload } firearm)
        {
            sim.Hold(Key.R);
            sim.RunUntil(() => firearm.isreloading);
            // Twelve pictures spread over the clip: a 2.4 second reload gives 0.2 seconds between
            // them, and anything under 1.2 seconds gives 0.1.
            studio.Strip($"reload-{gun:00}", sim, 12, MathF.Max(reload.Length, 1.2f) / 12f);
            sim.Hold(Key.R, false);
        }

        sim.Run(1f);
        sim.Hold(Key.W);
        sim.Hold(Key.Shift);
        sim.Run(1f);
        studio.Save($"run-{gun:00}");
    }

    /// <summary>Through the scope: a man close by, who must not be lost behind the gun, and one farther off.</summary>
    private static void Scope(Studio studio, int gun)
    {
        if (!studio.Wants($"scope-{gun:00}")) return;
        using var sim = ShootingRange.Open(gun);
        ShootingRange.Dummy(ShootingRange.Origin + new Vector3(0.3f, 0f, 2f));
        ShootingRange.Dummy(ShootingRange.Origin + new Vector3(-1.5f, 0f, 14f));
        sim.Run(0.5f);
        studio.Save($"scope-{gun:00}-hip");
        sim.Hold(Key.MouseRight);
        sim.Run(0.35f);
        studio.Save($"scope-{gun:00}-raising");
        // Together with the 0.35 seconds above this makes two seconds of aiming, as in Handling.
        sim.Run(1.65f);
        studio.Save($"scope-{gun:00}");
    }

    private static void Attachments(Studio studio)
    {
        // Either name runs both strips.
        if (!studio.Wants("grenade") && !studio.Wants("melee")) return;
        using var sim = ShootingRange.Quiet();
        foreach (var (name, key, step) in new[] { ("grenade", Key.G, 0.07f), ("melee", Key.V, 0.05f) })
        {
            sim.Tap(key);
            studio.Strip(name, sim, 16, step);
            // Lets the first action play out before the next key is tapped.
            sim.Run(5f);
        }
    }

    private static void Sheet(Studio studio, string name, Func<GunEntry, Sprite> sprite, float height) => studio.Stage(name, stage =>
    {
        var canvas = stage.Child("Canvas").With(new Canvas());
        canvas.Child("Ground").With(new Image { Color = Color.Hex(0x24272D) }).Rect = new UiRect { Size = new Vector2(4000f) };
        foreach (var (i, gun) in GunCatalog.All.Concat(GunCatalog.Pistols).Index())
        {
            // Four columns centred on zero, rows going down: index 5 lands at -159, 88.
            canvas.Child(gun.Name, new Vector3(i % 4 * 318f - 477f, 264f - i / 4 * 176f, 0f))
                .With(new Image { Sprite = sprite(gun) }).Rect = new UiRect { Size = new Vector2(316f, height) };
        }
    }, Vector3.One, Vector3.Zero);
}
