/*
 * Builds the panel that shows how far the player has come towards the rocket launcher. The manager
 * holds the bar, the text and the three buttons, and switches between two states: a lone Continue
 * while the gun is still being earned, or No thanks beside an ad button once it can be claimed.
 */
namespace Ashfront.Content;

/// <summary>The rocket launcher that the first wins work towards, and the ad that finally hands it over.</summary>
internal static class GunProgressPanel
{
    public static void Build(LevelKit level)
    {
        var (manager, gun) = (level.Manager, GunCatalog.All[GunIds.RocketLauncher]);
        var panel = manager.GunUnlockProgress = ResultBackdrop.Overlay(level, "GunProgressPanel");
        LevelKit.Sting(panel, UiSounds.Unlock);
        var card = panel.Dialog(gun.Name, 580f, 540f);
        card.Label("ROCKET LAUNCHER", At.TopRow(74f, 20f), Theme.Caption.In(Theme.Amber) with { Tracking = 0.2f });
        card.Showcase(At.TopRow(112f, 224f, Theme.Margin), gun.Picture);
        manager.gunProgressTxt = card.Label("", At.TopLeft(Theme.Margin, 356f, 200f, 28f), Theme.Strong.Left(), "Progress");
        manager.gunProgress = card.Slider("Bar", At.TopRow(394f, 16f, Theme.Margin));

        var ways = card.Group("Ways", At.BottomRow(Theme.Margin, Theme.ButtonHeight, Theme.Margin));
        manager.ContinueP = Closing(ways.Button("Continue", "CONTINUE", At.Fill(), ButtonKind.Main));
        // This button and the next take the two halves of the row that Continue fills, so they
        // start off and must not be on together with it.
        manager.cancelP = Closing(ways.Button("NoThanks", "NO THANKS", At.Cell(0, 2)).On(Key.Enter)).Off();
        manager.gunGetNowP = Closing(ways.Button("WatchAd", "GET IT NOW", At.Cell(1, 2),
            ButtonKind.Reward).Does(manager.GunUnlockProgressWatchVideo)).Off();

        var (earning, earned) = (Note("Win more levels to earn it"), Note("Watch an ad to keep it for good"));
        // The two notes share one place. Which one shows follows from the Continue button, so the
        // manager has no separate switch to keep in step.
        card.Add(new ShownWhen(() => manager.ContinueP.Active, earning, earned));

        // Each way out both closes the panel and tells the manager. The ad button also starts its
        // video, an action added before these two.
        SceneObject Closing(Button button) => button.Closes(panel).Does(manager.CloseGunUnlockProgress).Object;

        SceneObject Note(string line) => card.Label(line, At.TopRight(Theme.Margin, 356f, 300f, 28f), Theme.Small.Right(), "Note").Object;
    }
}
