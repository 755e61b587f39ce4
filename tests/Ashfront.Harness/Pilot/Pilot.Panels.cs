/*
 * Finds the button that gets the pilot past a panel, ad or video and presses it. AnswerPanel is
 * run frame by frame, asks Answer for a widget at intervals and hands it to Press, but leaves
 * alone any button that would end or restart the level. Leave presses those on purpose, and
 * answers other panels until they appear.
 */
namespace Ashfront.Harness;

public sealed partial class Pilot
{
    /// <summary>Frames between two looks at a panel.</summary>
    private const int Glance = 10;

    private int _framesAtPanels;

    /// <summary>
    /// Without arguments, any binding to the method will do; otherwise one of the arguments must
    /// match.
    /// </summary>
    private static bool Calls(Widget widget, string method, params string[] arguments) =>
        widget is Button button
        && button.Clicked.Bindings.Any(binding =>
            binding.Method == method && (arguments.Length == 0 || arguments.Contains(binding.Argument)));

    private static bool IsWayOut(Widget? widget) => widget is not null
        && Calls(widget, nameof(GameManager.BtnAction), Commands.Level.Next, Commands.Level.Restart, Commands.Level.ClearLevelRestart,
            Commands.Level.Home, Commands.Level.HomeClearPanel);

    /// <summary>The button that moves things on: the topmost panel's main one, or failing that its back button.</summary>
    private Widget? Answer()
    {
        Widget[] widgets = [.. _game.World.Ui.Reachable];
        var revive = TakesRevives ? nameof(RewardedInterstitialAdController.ShowAd) : nameof(GameManager.NoThanks);

        // Closing a rewarded ad early would forfeit what it was opened for.
        var mayBackOut = _game.Ad is { } ad ? ad.Format != AdFormat.Rewarded : _game.World.Ui.ModalOpen;
        // The revive offer is settled before the Enter button is considered, and Escape comes
        // last. Null means that nothing can be pressed yet.
        return Array.Find(widgets, widget => Calls(widget, revive))
            ?? Array.Find(widgets, widget => widget.Hotkey == Key.Enter || Calls(widget, nameof(videohandler.skipvideo)))
            ?? Array.Find(widgets, widget => mayBackOut && widget.Hotkey == Key.Escape);
    }

    private void AnswerPanel()
    {
        Hands.LetGo();
        if (_framesAtPanels++ % Glance != 0) return;
        var answer = Answer();
        _purpose = answer is null ? "waiting for control or a button" : $"answering with {answer.Object.Path}";
        if (answer is not null && !IsWayOut(answer)) Press(answer);
    }

    private void Press(Widget widget)
    {
        // A widget that has no hotkey and cannot be clicked yet is passed over; a later call tries
        // again.
        if (widget.Hotkey != Key.None) Hands.Flick(widget.Hotkey);
        else if (_game.CanClick(widget)) _game.Click(widget);
    }

    private Widget? ButtonFor(params string[] actions) =>
        _game.World.Ui.Reachable.FirstOrDefault(widget => Calls(widget, nameof(GameManager.BtnAction), actions));

    private void Leave(params string[] actions)
    {
        FollowLevel();
        // Noted after FollowLevel, so that it is the level now running. Losing it is not enough:
        // the wait ends only with a new level or in the menu, not in the gap between scenes.
        var left = _level;
        Until($"leave by \"{actions[0]}\"", 60f, () => _level != left && (_level is not null || Scene.Name == SceneNames.MainMenu), () =>
        {
            if (ButtonFor(actions) is { } button) Press(button);
            else if (_level == left) AnswerPanel();
        });
        _game.Step(2);
    }
}
