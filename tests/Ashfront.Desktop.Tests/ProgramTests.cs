/*
 * Starts the real program in a window and judges it from outside, by its analytics events, stored
 * settings, error lines, exit code and pixels. Where a test must click, the same game first runs
 * without a window, and Settled reports where the button comes to rest; the real window is then
 * clicked at that pixel. Input is mostly repeated until its effect shows, because the program may
 * not be ready for the first try.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Ashfront.Desktop.Tests;

public class ProgramTests(ITestOutputHelper output)
{
    [WindowFact]
    public void AFirstRunGoesIntoALevelFiresPausesGoesHomeAndQuits()
    {
        var (accept, rounds, home) = Rehearse();
        using var game = new RealWindow();
        game.WaitUntil(() => game.Events.Contains("privacy_ok_click"), meanwhile: () => game.Click(accept));
        game.WaitUntil(() => game.Events.Contains("level_Obj_terrorist_mode0"), meanwhile: () => game.Tap("Return"));

        // The program tells nobody that it has fired, so this reads the count of rounds off the screen: it changes shot after shot.
        var counts = new HashSet<string>();
        game.Send("mousedown", "1");
        game.WaitUntil(() => counts.Count >= 5, meanwhile: () =>
        {
            // The positions of the white pixels serve as a fingerprint of the number shown, so it
            // need not be read. An empty result means that no digits are on screen yet.
            if (game.WhitePixels(rounds) is { Length: > 0 } digits) counts.Add(string.Join(' ', digits));
            // The button is released and pressed anew each round, in case the level was not yet
            // taking input at the first press.
            game.Send("key", "Return", "mouseup", "1", "mousedown", "1");
        });
        game.Send("mouseup", "1");

        game.Tap("p");
        game.WaitUntil(() => game.Events.Contains("pausebtn_terrorist_mode0"));
        game.WaitUntil(() => game.Events.Contains("homebtn_terrorist_mode0"), meanwhile: () => game.Click(home));

        Assert.Equal(0, game.Close());
        // Read after the program has ended, when its last save is done.
        Assert.Equal((1, 1), (game.StoredInt(Keys.PrivacyPanel), game.StoredInt(Keys.PlayerProfile)));
        Assert.Contains("gameclose", game.Events);
        // Read also gives an empty text for a missing file, so no crash log at all passes.
        Assert.Equal("", game.Read("crash.log"));
    }

    [WindowFact]
    public void WithoutADisplayOrOpenGlItSaysSoInOneLine()
    {
        foreach (var (variable, value, reason) in new[]
        {
            ("DISPLAY", "", "no display"),
            ("DISPLAY", ":7919", "no display"),
            ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3"),
        })
        {
            // The given variable is applied last and so replaces the screen that RealWindow would
            // set.
            using var game = new RealWindow((variable, value));
            Assert.Equal(1, game.WaitForExit());
            // Single fails on no line or on several, and otherwise hands over the one line to
            // search.
            Assert.Contains(reason, Assert.Single(game.Errors));
        }
    }

    [WindowFact]
    public void ADamagedSaveIsSetAsideAndTheLastGoodCopyLoaded()
    {
        // Breaks off in the middle of a number, as a save cut short would.
        const string Damaged = "{\"ints\": {\"TotalCash\": 9";
        var good = new SettingsValues { Ints = { [Keys.PrivacyPanel] = 1, [Keys.TotalCash] = 4321 } }.ToJson();
        using (var game = new RealWindow(folder =>
        {
            File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), Damaged);
            File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName + ".bak"), good);
        }))
        {
            // The menu sets the sound volume as it opens. The splash takes its 7.5 s of real time, with or without a sound card.
            game.WaitUntil(() => game.Events.Contains("gameopen"));
            var splash = Stopwatch.StartNew();
            // The damaged text lacks this key, so its appearance shows that the menu has opened
            // and saved.
            game.WaitUntil(() => game.Read(SettingsFile.FileName).Contains(Keys.SoundSlider, StringComparison.Ordinal));
            output.WriteLine($"From the splash to the menu: {splash.Elapsed.TotalSeconds:0.0} s");
            // The lower bound is 1 s under the splash's length, as polling may notice the opening
            // event late.
            Assert.InRange(splash.Elapsed.TotalSeconds, 6.5, 30);

            Assert.Equal(0, game.Close());
            Assert.Contains("loading the last good copy", Assert.Single(game.Errors));
            // The coins come from the backup, and the damaged text must be kept unchanged under
            // its new name.
            Assert.Equal((4321, Damaged), (game.StoredInt(Keys.TotalCash), game.Read(SettingsFile.FileName + ".damaged1")));
        }
    }

    [WindowFact]
    public void APageThatTheSystemsOpenerCannotOpenIsNotTakenForOpened()
    {
        Vector2 policy;
        using (var rehearsal = GameSim.Boot()) policy = Settled(rehearsal, "Policy");

        // An opener that finds no program for the page, as on a machine without a browser.
        var tools = Directory.CreateTempSubdirectory("ashfront-opener-").FullName;
        try
        {
            var opener = Path.Combine(tools, "xdg-open");
            File.WriteAllText(opener, "#!/bin/sh\nexit 3\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            // The folder goes in front of the existing path, so this opener is found before the
            // system's own.
            using var game = new RealWindow(("PATH", $"{tools}:{Environment.GetEnvironmentVariable("PATH")}"));
            game.WaitUntil(
                () => game.Errors.Any(line => line.Contains("No program could open", StringComparison.Ordinal)),
                meanwhile: () => game.Click(policy));
            // The failed opener must leave the program running and able to close normally.
            Assert.Equal(0, game.Close());
        }
        finally
        {
            Directory.Delete(tools, recursive: true);
        }
    }

    /// <summary>
    /// Takes the same way without a window, to learn where things are. Enter alone must lead from the menu into the level.
    /// </summary>
    private static (Vector2 Accept, Vector4 Rounds, Vector2 Home) Rehearse()
    {
        using var game = GameSim.Boot();
        var accept = Settled(game, "Accept");
        game.Click("Accept");
        while (!game.Events.Contains("level_Obj_terrorist_mode0"))
        {
            // Without these limits the loop would never end if Enter led nowhere; the message
            // lists the texts on screen at that point.
            Assert.True(game.Ad is null && Time.Real < 120f, $"Enter leads no further than: {string.Join(" | ", game.Texts)}");
            game.Tap(Key.Enter);
        }

        game.Begin().Run(2f);
        // Taken after 2 s of play. Single demands that the ammunition text is drawn exactly once,
        // so the box is unambiguous.
        var rounds = game.World.Ui.DrawList.Single(draw => draw.Graphic == GameManager.instance!.inventory.ammotext).Placement.Box;
        game.Tap(Key.P);
        // The home button can be looked up only now, with the game paused.
        return (accept, rounds, Settled(game, "PausePanel/Home"));
    }

    /// <summary>Where a button is once it has come into view and stopped moving.</summary>
    private static Vector2 Settled(GameSim game, string button)
    {
        game.RunUntil(() => game.Clickable(button) is not null);
        game.Run(1f);
        // Looked up again after the wait, since the first find may have caught the button still
        // moving.
        return game.Clickable(button)!.Placement.Center;
    }
}
