/*
 * Assembles the HUD and hands its live pieces to a PlayerHud, while the manager gets those that it
 * switches itself. Build makes two groups, controls and status, that fade while the main camera is
 * stopped; the vignettes, fire buttons, verdict, aim and head shot marks go straight on the screen
 * and keep their opacity. The helpers add their objects as they are called, so the order of calls
 * sets the order of the layers. After that, small components poll the state each frame: ShownWhen
 * for the verdict, FadesOut for the groups and HealthTint for the health colours.
 */
using static Ashfront.Content.HudParts;

namespace Ashfront.Content;

/// <summary>The HUD: the targets at the top left, health and weapons in the bottom corners, and the controls between them.</summary>
internal static partial class Hud
{
    public static PlayerHud Build(LevelKit level)
    {
        var (manager, screen) = (level.Manager, level.Hud);
        // Starts fully clear and stays active, since PlayerHud takes it as the damage overlay; the
        // second vignette has a fixed red and is switched on and off instead.
        var hurt = screen.Vignette("Hurt", Color.Clear);
        manager.damgeimg = screen.Vignette("Struck", new Color(0.75f, 0f, 0f, 0.5f)).Object.Off().With(new PopIn(1f, 0.1f));

        var controls = manager.controls = screen.Group("Controls").With(new FadesOut(WatchesBullet));
        var status = manager.controlstwo = screen.Group("Status").With(new FadesOut(WatchesBullet));
        Controls(controls);
        Targets(level, status);
        MatchClock(level, status);
        Switches(level, status);
        var (healthText, healthBar) = Health(manager, status);
        var (ammo, clipRounds, clipSize) = Weapons(level, status);
        var (fireButton, shootingButton) = Fire(manager, screen);
        Verdict(manager, screen);

        manager.Aim = screen.Group("Aim");
        var crosshair = manager.Aim.Group("Crosshair", At.Center(0f, 0f, 48f, 48f));
        // An initializer runs in the order written, and several of these lines create objects. The
        // ring, edges and dot are therefore added in that order, and Cues comes last on the
        // screen.
        return new PlayerHud
        {
            HealthText = healthText,
            HealthBar = healthBar,
            DamageOverlay = hurt,
            Ammo = ammo,
            Grenades = Grenades(manager, controls),
            ClipSize = clipSize,
            ClipRounds = clipRounds,
            Crosshair = crosshair,
            CrosshairRing = crosshair.Picture(Art.Svg("Level/crosshair-ring"), At.Fill(), name: "Ring").Object.With(new myfill())
                .Require<Image>(),
            CrosshairEdges = crosshair.Picture(Art.Svg("Level/crosshair-edges"), At.Fill(), name: "Edges"),
            CrosshairDot = crosshair.Box(At.Center(0f, 0f, 6f, 6f), Color.White, Ui.Round, "Dot").Outlined(Theme.Glass, 1f),
            ShootingButton = shootingButton,
            FireButton = fireButton,
            HeadShotPicture = HeadShot(manager, screen),
            Cues = screen.Group("Cues"),
        };
    }

    /// <summary>
    /// True only when a main camera exists and is not running. With no main camera the pattern
    /// fails, and the HUD stays visible.
    /// </summary>
    private static bool WatchesBullet() => Camera.Main is { IsRunning: false };

    private static (Text Figure, Image Bar) Health(GameManager manager, SceneObject layer)
    {
        var plate = layer.Plate("Health", At.BottomLeft(Edge, Edge, 232f, Tile));
        var cross = plate.Picture(Icons.Health, At.Left(14f, 0f, 22f, 22f));
        var figure = plate.Label("100", At.Left(44f, 0f, 64f, 40f), Theme.Title.Left() with { Size = 30f, Tracking = 0f });
        var bar = plate.Bar("Bar", At.Right(16f, 0f, 108f, 10f), Color.White, 1f);
        // The tag marks the bar's object for lookup by Tags.HealthBar, and the tint sits on that
        // same object, so replacing the bar means moving both.
        bar.Object.Tagged(Tags.HealthBar).Add(new HealthTint(bar, cross, figure));

        var kit = layer.Plate("HealthKit", At.BottomLeft(Edge + 240f, Edge, 72f, Tile)).Keyed("H");
        kit.Add(new Button()).On(Key.H).Does(manager.gethealth);
        // Only the picture and the count dim to 0.45 when no kits are left. The plate keeps its
        // look, and a press still calls gethealth.
        var stock = kit.Group("Stock").With(new FadesOut(static () => Saved.HealthKits <= 0, 0.45f));
        stock.Picture(Icons.Kit, At.Left(10f, -3f, 26f, 26f), Theme.Good);
        manager.healthtext = stock.Label("0", At.Fill(40f, 8f, 6f, 0f), Theme.Strong);
        return (figure, bar);
    }

    /// <summary>The panels take some seconds to come, so the view itself says at once how the attempt has ended.</summary>
    private static void Verdict(GameManager manager, SceneObject screen)
    {
        var lost = screen.Box(At.Fill(), Color.Hex(0x2A0806, 0.6f), name: "Lost").Object.Off().With(new PopIn(1f, 0.8f));
        var won = screen.Plate("Won", At.Center(0f, 200f, 380f, 56f), Ui.Round).Off().With(new PopIn(1.3f, 0.3f, 0.2f));
        won.Require<Image>().Outlined(Theme.Good, 2f);
        won.Picture(Icons.Check, At.Left(24f, 0f, 28f, 28f), Theme.Good);
        won.Label("OBJECTIVE COMPLETE", At.Fill(60f, 0f, 20f, 0f), Theme.Strong with { Size = 22f, Tracking = 0.08f });
        // The watchers sit on the screen because both marks start switched off. They poll Outcome,
        // so no call is needed when the attempt ends; while it is neither Lost nor Won, both stay
        // hidden.
        screen.With(new ShownWhen(() => manager.Outcome == Outcome.Lost, lost), new ShownWhen(() => manager.Outcome == Outcome.Won, won));
    }

    /// <summary>Returns the stamp that the bullet camera shows; the flash for the counted kill follows it.</summary>
    private static SceneObject HeadShot(GameManager manager, SceneObject screen)
    {
        // The stamp is centred at 170 with a height of 72 and the flash at 104 with a height of
        // 44, which leaves 8 between them when both show.
        var stamp = screen.Group("HeadShotStamp", At.Center(0f, 170f, 72f, 72f)).Off().With(new PopIn(1.8f, 0.25f));
        stamp.Glow(At.Fill(-8f), Theme.Danger.WithAlpha(0.55f), 40f);
        stamp.Box(At.Fill(), Theme.Ink.WithAlpha(0.85f), Ui.Round).Outlined(Theme.Danger, 3f);
        stamp.Picture(Icons.Skull, At.Fill(16f));

        // This one goes to the manager, and the stamp goes to PlayerHud through the return value,
        // so each is switched by its own owner.
        var flash = manager.HeadShotObj = screen.Plate("HeadShot", At.Center(0f, 104f, 248f, 44f), Ui.Round).Off().With(new PopIn(1.5f, 0.2f));
        flash.Require<Image>().Outlined(Theme.Amber);
        flash.Label("HEAD SHOT", At.Fill(20f, 0f, 92f, 0f), Theme.Strong.Left() with { Tracking = 0.08f });
        flash.Picture(Icons.Coin, At.Right(68f, 0f, 20f, 20f));
        flash.Label($"+{GameManager.CoinsPerHeadShot}", At.Right(12f, 0f, 52f, 28f), Theme.Strong.In(Theme.Amber) with { Size = 18f });
        return stamp;
    }
}

/// <summary>Turns the health figures amber and then red as the bar runs down.</summary>
public sealed class HealthTint(Image bar, Image icon, Text figure) : Component
{
    /// <summary>
    /// Runs late in the frame, so it picks up a fill that was changed earlier in the same frame.
    /// </summary>
    protected override void OnLateFrame()
    {
        // Both limits belong to the lower band: a fill of exactly 0.6 is amber and exactly 0.3 is
        // red. FadeTo gets a darker shade of the same colour, to keep the bar's gradient in step.
        var color = bar.FillAmount > 0.6f ? Color.White : bar.FillAmount > 0.3f ? Theme.Amber : Theme.Danger;
        (bar.Color, bar.FadeTo, icon.Color, figure.Color) = (color, color.Shade(0.82f), color, color);
    }
}
