/*
 * Builds three panels about earned guns: the first reward, the progress towards the next one, and
 * the congratulation. They share one frame from Panel, whose Continue button closes it, and one
 * stand of gun pictures from Guns. The components added here, gununlockpercentage and unlockguns,
 * receive those pictures and labels. Pictures and names both come from LevelTables.RewardGuns in
 * its order, so one index fits both.
 */
namespace Ashfront.Content;

/// <summary>The panels of the guns that winning levels earns. They open over the other end panels, and each closes itself.</summary>
internal static class GunUnlockPanels
{
    /// <summary>
    /// The first entry is shown with the first reward gun, so a change to the order of
    /// LevelTables.RewardGuns must be made here too.
    /// </summary>
    private static readonly string[] Skins = ["MARKSMAN ISSUE", "GUNSLINGER GOLD", "NIGHT HUNTER", "BREACHER ISSUE"];

    /// <summary>
    /// Builds a new array at each reading, in the order of the reward table.
    /// </summary>
    private static string[] Names => [.. LevelTables.RewardGuns.Select(reward => GunCatalog.All[reward.Gun].Name)];

    public static void Build(LevelKit level)
    {
        var manager = level.Manager;
        Progress(level);
        Congratulation(level);

        var first = Panel(level, "FirstRewardPanel", "NEW WEAPON", out var card, out var onward);
        var unlock = Unlocker(first, card, Skins[0], Names[0], UiSounds.Unlock);
        // Starts empty, because the component writes this line itself.
        unlock.percntagetext = Banner(card, "");
        Celebrate(card);
        manager.gununlckpanel2 = first;

        // Nothing else ends the first level once this panel is up.
        onward.Does(manager.LevelComplete);
    }

    private static void Progress(LevelKit level)
    {
        var panel = level.Manager.gununlockpanel = Panel(level, "GunUnlockPanel", "NEXT REWARD", out var card, out _);
        var unlock = Unlocker(panel, card, "SUPPLY DROP", "MORE GUNS AHEAD", UiSounds.Star);
        unlock.percntagetext = card.Label("KEEP WINNING", At.TopRow(424f, 24f),
            Theme.Strong.In(Theme.Amber) with { Size = 17f, Tracking = 0.06f }, "Remaining");
        var bar = level.Manager.slider = card.Slider("Bar", At.TopRow(456f, 18f, Theme.Margin));
        bar.Object.Add(new gunsunlockpercentage());
        (unlock.percnetage, unlock.percnetageone) = (Notches(0.25f, 0.5f, 0.75f), Notches(0.5f, 0.75f));

        // A level between two rewards shows no gun.
        var crate = unlock.guns[0].Parent!.Picture(PrizeArt.Crate, At.Fill(), name: "Crate").Object;
        // The crate hangs on the same stand as the guns, reached through the first gun's parent,
        // so the reward table needs at least one entry. The condition asks about the saved level
        // and shows the crate when that level has no reward.
        panel.Add(new ShownWhen(() => gununlockpercentage.RewardOf(Saved.Level) is null, crate));

        // A share is a fraction of the bar's width: 0.25 puts a mark 4 wide a quarter of the way
        // along. Both sets start off and go to the component, one dividing the bar at quarters,
        // the other at 0.5 and 0.75.
        SceneObject Notches(params float[] shares)
        {
            var notches = bar.Object.Group("Notches").Off();
            foreach (var share in shares) notches.Box(new Place(new(share, 0f), new(share, 1f), Vector2.Zero, new(4f, 0f)), Theme.Control);
            return notches;
        }
    }

    private static void Congratulation(LevelKit level)
    {
        var panel = level.Manager.gununlockcongrats = Panel(level, "GunUnlockCongrats", "CONGRATULATIONS", out var card, out _);
        LevelKit.Sting(panel, UiSounds.PrizeFanfare);
        card.Label("YOU HAVE EARNED", At.TopRow(348f, 20f), Theme.Caption.In(Theme.Amber));
        panel.Add(new unlockguns { guns = Guns(card), gunLabels = Names, textname = GunName(card, Names[0]) });
        Banner(card, "YOURS TO KEEP");
        Celebrate(card);
    }

    /// <summary>
    /// Continue already closes the panel when it is returned, so a caller adds only what else
    /// should happen, as the first reward does with LevelComplete.
    /// </summary>
    private static SceneObject Panel(LevelKit level, string name, string title, out SceneObject card, out Button onward)
    {
        var panel = ResultBackdrop.Overlay(level, name);
        card = panel.Dialog(title, 620f, 590f);
        onward = card.Button("Continue", "CONTINUE", At.BottomRow(Theme.Margin, Theme.ButtonHeight, Theme.Margin), ButtonKind.Main).Closes(panel);
        return panel;
    }

    private static gununlockpercentage Unlocker(SceneObject panel, SceneObject card, string skin, string name, AudioClip sound)
    {
        // The speaker comes first, so that it is awake when the unlock plays it.
        var speaker = panel.Speaker(sound);
        var guns = Guns(card);
        // Levels are stored from zero, so the badge adds one: a saved 0 reads as 1. The long
        // addend keeps a level at int.MaxValue from wrapping to a negative number.
        var won = card.Box(At.TopLeft(44f, 104f, 132f, 28f), Theme.Glass, Ui.Round, "Won").Object;
        won.Label("LEVEL WON", At.Fill(12f, 0f, 30f, 0f), Theme.Caption.Left() with { Size = 12f });
        return panel.Add(new gununlockpercentage
        {
            guns = guns,
            skinLabels = Skins,
            gunLabels = Names,
            audioSource = speaker,
            leveltext = won.Label($"{Saved.Level + 1L}", At.Right(8f, 0f, 26f, 28f), Theme.Strong with { Size = 16f }),
            skiname = card.Label(skin, At.TopRow(348f, 20f), Theme.Caption.In(Theme.Amber)),
            guname = GunName(card, name),
        });
    }

    private static SceneObject[] Guns(SceneObject card)
    {
        var stand = card.Showcase(At.TopRow(92f, 240f, Theme.Margin), PrizeArt.Crate);
        // Turns off the case's own picture but not its object, so the guns placed inside can still
        // be shown.
        stand.Enabled = false;
        stand.Object.Add(new PopIn(0.5f, 0.45f));
        // The pictures all fill the same space and start off, so no more than one should be
        // switched on at a time.
        return [.. LevelTables.RewardGuns.Select(reward =>
            stand.Object.Picture(GunCatalog.All[reward.Gun].Picture, At.Fill(), name: "Gun").Object.Off().With(new Pulse(0.02f, 2.4f)))];
    }

    /// <summary>Inside the gun's case, where it hides no words.</summary>
    private static void Celebrate(SceneObject card) => card.Find("Showcase")!.Confetti(new Vector2(0f, -130f));

    private static Text GunName(SceneObject card, string name) => card.Label(name, At.TopRow(370f, 42f, Theme.Margin), Theme.Title, "GunName");

    /// <summary>
    /// Returns the label inside the plate, so that a caller can change the words later.
    /// </summary>
    private static Text Banner(SceneObject card, string line)
    {
        var plate = card.Box(At.TopRow(430f, 48f, Theme.Margin), Theme.Good.WithAlpha(0.1f), Theme.Radius, "Unlocked")
            .Outlined(Theme.Good.WithAlpha(0.5f));
        return plate.Object.Label(line, At.Fill(), Theme.Strong.In(Theme.Good));
    }
}
