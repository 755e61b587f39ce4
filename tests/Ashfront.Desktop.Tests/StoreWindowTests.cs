/*
 * Runs the real program on prepared data folders and judges it from outside, by exit code, error
 * lines, recorded events, saved files and window pixels. Where a test needs a particular folder,
 * it passes RealWindow a callback that fills it with a settings file, its ".bak" copy, pipes or
 * folders. It then waits for a sign that the start has got far enough, often a key that the seed
 * lacks and the menu's own save adds, and ends the program before the last checks. The spin test
 * also plays a simulated game first, to learn where on the screen to click and look.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using Ashfront.Content;

namespace Ashfront.Desktop.Tests;

/// <summary>The real program on data folders that a second copy, a hand edit or a failing disk has left in a state of their own.</summary>
public class StoreWindowTests
{
    /// <summary>
    /// JSON that breaks off inside a number, with both braces left open, so it cannot be parsed.
    /// Adding a "0" leaves it just as broken but makes a second text that can be told from the
    /// first.
    /// </summary>
    private const string Damaged = "{\"ints\": {\"TotalCash\": 9";

    [WindowFact]
    public void ASecondCopyOnTheSameFolderSaysSoWritesNothingAndEnds()
    {
        using var first = new RealWindow();
        // The first copy must have recorded its start before the second begins, or it would be
        // open which of them holds the folder.
        first.WaitUntil(() => first.Events.Contains("gameopen"));
        using (var second = first.Another())
        {
            // The search prints one line for each visible window with exactly this title, so two
            // lines mean that both copies have a window open.
            second.WaitUntil(() => second.Send("search", "--onlyvisible", "--name", "^Ashfront$").Split('\n', StringSplitOptions.RemoveEmptyEntries).Length == 2);
            Assert.Contains("already running", Assert.Single(second.Errors));

            // Its window is open, and a moment later its loop hears signals.
            Thread.Sleep(2000);
            second.Terminate();
            // The refused copy ends with 3 even when a signal closes it, while the first ends with
            // 0 on the same signal.
            Assert.Equal(3, second.WaitForExit());
        }

        Assert.Single(first.Events, name => name == "gameopen");
        first.Terminate();
        Assert.Equal(0, first.WaitForExit());
    }

    /// <summary>A driver too old for the game's window stands for any reason that no window can open.</summary>
    [WindowFact]
    public void ASecondCopyWhoseWindowCannotOpenSaysSoInABoxOfTheSystems()
    {
        var tools = Directory.CreateTempSubdirectory("ashfront-dialog-").FullName;
        try
        {
            var said = Path.Combine(tools, "said");
            var box = Path.Combine(tools, "zenity");
            File.WriteAllText(box, $"#!/bin/sh\nprintf '%s\\n' \"$@\" > '{said}'\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(box, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            using var first = new RealWindow();
            first.WaitUntil(() => first.Events.Contains("gameopen"));
            using (var second = first.Another(("PATH", $"{tools}:{Environment.GetEnvironmentVariable("PATH")}"), ("MESA_GL_VERSION_OVERRIDE", "2.1")))
            {
                Assert.Equal(3, second.WaitForExit());
                Assert.Contains(second.Errors, line => line.Contains("already running", StringComparison.Ordinal));
            }

            // The shell creates the file before printf fills it, so its existence alone is not
            // enough to wait for.
            first.WaitUntil(() => File.Exists(said) && File.ReadAllText(said).Contains(SecondCopyScene.Title, StringComparison.Ordinal));
            Assert.Contains(SecondCopyScene.Body, File.ReadAllText(said), StringComparison.Ordinal);
            Assert.Single(first.Events, name => name == "gameopen");
            first.Terminate();
            Assert.Equal(0, first.WaitForExit());
        }
        finally
        {
            Directory.Delete(tools, recursive: true);
        }
    }

    [WindowFact]
    public void DecimalCoinsAreCoinsAndAValueTheGameCannotUseIsKeptAsItWas()
    {
        // The cash is a whole number written with a decimal point; 99999999999 is beyond the
        // 2147483647 that an int can hold.
        using var game = new RealWindow(folder => File.WriteAllText(
            Path.Combine(folder, SettingsFile.FileName),
            $"{{\"ints\": {{\"{Keys.PrivacyPanel}\": 1, \"{Keys.TotalCash}\": 123456.0, \"{Keys.LevelsUnlocked(0)}\": 99999999999}}}}"));
        WaitForTheMenusSave(game);
        Assert.Equal(0, game.Close());
        foreach (var file in (string[])[SettingsFile.FileName, SettingsFile.FileName + ".bak"])
        {
            var ints = JsonNode.Parse(game.Read(file))!["ints"]!;
            // The cast to int succeeds only if the cash was saved without its ".0". The other
            // value does not fit an int, so its raw text is compared.
            Assert.Equal((123456, "99999999999"), ((int)ints[Keys.TotalCash]!, ints[Keys.LevelsUnlocked(0)]!.ToJsonString()));
        }
    }

    /// <summary>A pipe in place of a file would keep the start waiting for ever, and nothing but a signal or the window could end it.</summary>
    [WindowFact]
    public void PipesAreUnreadableFilesAndTheProgramEndsWhenAskedAtAnyMoment()
    {
        using (var game = new RealWindow(MakePipes))
        {
            WaitForTheMenusSave(game);
            Assert.Equal(0, game.Close());
            Assert.Contains("cannot be read", Assert.Single(game.Errors));
            // The value 1 was only in the ".bak" file, so finding it here shows that the copy was
            // read and then saved where the pipe had been.
            Assert.Equal("1", JsonNode.Parse(game.Read(SettingsFile.FileName))!["ints"]![Keys.PrivacyPanel]!.ToJsonString());
        }

        // The delays, in milliseconds, let the signal arrive at different moments of the start.
        foreach (var after in (int[])[0, 300, 1500])
        {
            using var game = new RealWindow(MakePipes);
            Thread.Sleep(after);
            var clock = Stopwatch.StartNew();
            game.Terminate();
            var code = game.WaitForExit();
            // 143 is 128 + 15, the usual code for a process that SIGTERM ended before it could
            // handle the signal itself; 0 is an orderly end.
            Assert.True(code is 0 or 143, $"Ended with {code}");
            Assert.InRange(clock.Elapsed.TotalSeconds, 0, 15);
        }

        static void MakePipes(string folder)
        {
            foreach (var name in (string[])[SettingsFile.FileName, "remote-config.json"])
            {
                using var make = Process.Start("mkfifo", [Path.Combine(folder, name)]);
                make.WaitForExit();
            }

            File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName + ".bak"), new SettingsValues { Ints = { [Keys.PrivacyPanel] = 1 } }.ToJson());
        }
    }

    [WindowFact]
    public void BothCopiesDamagedAreBothSetAsideAndAFolderInTheFilesPlaceLeavesTheCopyToCarryOn()
    {
        using (var game = new RealWindow(folder =>
        {
            File.WriteAllText(Path.Combine(folder, SettingsFile.FileName), Damaged);
            File.WriteAllText(Path.Combine(folder, SettingsFile.FileName + ".bak"), Damaged + "0");
        }))
        {
            game.WaitUntil(() => game.Read(SettingsFile.FileName).Length > 0);
            Assert.Equal(0, game.Close());
            Assert.EndsWith("starting afresh.", Assert.Single(game.Errors));
            // The differing last digit shows that each file was set aside under its own name and
            // neither overwrote the other.
            Assert.Equal((Damaged, Damaged + "0"), (game.Read(SettingsFile.FileName + ".damaged1"), game.Read(SettingsFile.FileName + ".bak.damaged1")));
        }

        using (var game = new RealWindow(folder =>
        {
            Directory.CreateDirectory(Path.Combine(folder, SettingsFile.FileName));
            File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName + ".bak"), new SettingsValues { Ints = { [Keys.PrivacyPanel] = 1 } }.ToJson());
        }))
        {
            // With a folder in the main file's place, the save has to show in the ".bak" file,
            // whose seed holds no sound volume.
            game.WaitUntil(() => game.Read(SettingsFile.FileName + ".bak").Contains(Keys.SoundSlider, StringComparison.Ordinal));
            Assert.Equal(0, game.Close());
            Assert.Contains("is a folder", Assert.Single(game.Errors));
        }
    }

    /// <summary>A player spins the free wheel in German, and starts the game in English the next time: the wheel still waits.</summary>
    [WindowFact]
    public void AFreeSpinTakenInGermanStillWaitsInEnglish()
    {
        Vector2 tile;
        Vector4 spinDot, slotsDot;
        using (var rehearsal = GameSim.AtMenu())
        {
            MenuRoutes.Home(rehearsal);
            rehearsal.Run(1f);
            tile = rehearsal.Clickable("Rail/SpinWheel")!.Placement.Center;
            (spinDot, slotsDot) = (Dot(rehearsal, "SpinWheel"), Dot(rehearsal, "Slots"));
        }

        var store = new SettingsValues
        {
            Ints = { [Keys.PrivacyPanel] = 1, [Keys.PlayerProfile] = 1, [Keys.Tutorial] = 1 },
            Strings = { [Keys.NextDailyClaim] = DateTime.Now.AddDays(1).ToString("O", CultureInfo.InvariantCulture) },
        };
        using (var german = new RealWindow(folder => File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName), store.ToJson()), ("LC_ALL", "de_DE.UTF-8")))
        {
            // The slots dot tells that the tiles have come in; the spin dot must then be red too,
            // or its absence in the later run would prove nothing.
            german.WaitUntil(() => IsRed(german, slotsDot));
            Assert.True(IsRed(german, spinDot));
            german.WaitUntil(() => german.Read(SettingsFile.FileName).Contains($"\"{Keys.NextFreeSpin}\"", StringComparison.Ordinal), meanwhile: () =>
            {
                german.Click(tile);
                Thread.Sleep(1500);
                german.Tap("Return");
            });
            Assert.Equal(0, german.Close());
            // The second run starts from what the German one saved, including the time of the next
            // spin as that run wrote it.
            store = SettingsValues.Parse(german.Read(SettingsFile.FileName));
        }


        // Its app-open ad would cover the menu.
        store.Ints.Remove(Keys.FirstAppOpenSkipped);
        using var english = new RealWindow(folder => File.WriteAllBytes(Path.Combine(folder, SettingsFile.FileName), store.ToJson()), ("LC_ALL", "en_US.UTF-8"));
        english.WaitUntil(() => IsRed(english, slotsDot));

        // The tiles come in with their dots, and each looks up its own a moment later.
        Thread.Sleep(2000);
        Assert.False(IsRed(english, spinDot), "The free spin shows as due.");
        Assert.Equal(0, english.Close());
    }

    /// <summary>Where the red dot of a reward tile that is due lies.</summary>
    private static Vector4 Dot(GameSim game, string tile)
    {
        var ready = game.Clickable($"Rail/{tile}")!.Object.Find("Ready")!.Get<Image>();
        // Single throws unless the dot is drawn exactly once, so the tile must be due in the
        // rehearsal for its box to be found.
        return game.World.Ui.DrawList.Single(draw => draw.Graphic == ready).Placement.Box;
    }

    /// <summary>
    /// Counts pixels with red above 192 and green below 144, and needs more than 20 of them.
    /// 0xE03020 counts, with red 224 and green 48; white does not, as its green is 255. Blue is not
    /// looked at.
    /// </summary>
    private static bool IsRed(RealWindow game, Vector4 box) => game.Pixels(box).Count(pixel => (pixel >> 16 & 0xFF) > 0xC0 && (pixel >> 8 & 0xFF) < 0x90) > 20;

    /// <summary>The menu sets the sound volume as it opens, which only a returning player reaches without a click.</summary>
    private static void WaitForTheMenusSave(RealWindow game) =>
        game.WaitUntil(() => game.Read(SettingsFile.FileName).Contains(Keys.SoundSlider, StringComparison.Ordinal));
}
