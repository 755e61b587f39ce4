/*
 * Checks how settings survive bad files, using real files in a temporary host's folder. A main
 * file and a ".bak" copy are kept side by side, and most tests damage one or both, start a
 * simulation, change a value and look at what is on disk afterwards. Closing a simulation also
 * saves, so the end of each using block matters. Warnings gather in the host across starts, which
 * lets a test count them.
 */
namespace Ashfront.Engine.Tests;

public class SettingsTests
{
    /// <summary>
    /// Cut off before its closing braces, so it does not parse.
    /// </summary>
    private const string Damaged = "{\"ints\": {\"coins\": 1";

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 1")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damaged)
    {
        using var host = new TestHost();
        // No Save is called: closing the simulation must write the value to both the file and its
        // copy.
        using (Sim.Of(_ => { }, host)) Settings.SetInt("coins", 70);
        // The cases "null" and "[1]" are valid JSON but not an object, and must count as damaged
        // too.
        File.WriteAllText(Path.Combine(host.DataFolder, SettingsFile.FileName), damaged);
        using (Sim.Of(_ => { }, host))
        {
            Assert.Equal(70f, Settings.GetFloat("coins"));
            Settings.SetInt("coins", 71);
        }

        Assert.Contains("damaged", Assert.Single(host.Warnings));
        // The damaged text must survive under another name although 71 was saved in the meantime.
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*.damaged*"))));
    }

    [Fact]
    public void AFolderInTheFilesPlaceLeavesTheCopyUpToDateAndACopyThatCannotBeWrittenWarnsOnce()
    {
        using var host = new TestHost();
        var main = Path.Combine(host.DataFolder, SettingsFile.FileName);
        // A folder cannot be replaced by a file, so saves can reach the copy alone.
        Directory.CreateDirectory(main);
        using (var sim = Sim.Of(_ => { }, host)) SaveCoinsThrice(sim);
        Assert.Contains("is a folder", Assert.Single(host.Warnings));
        Assert.Equal(3, SettingsValues.Parse(File.ReadAllText(main + ".bak")).Ints["coins"]);

        host.Warnings.Clear();
        // The copy has to go first, because a folder cannot be created where a file exists.
        File.Delete(main + ".bak");
        Directory.CreateDirectory(main + ".bak");
        using (var sim = Sim.Of(_ => { }, host))
        {
            SaveCoinsThrice(sim);
            Assert.Equal(3, Settings.GetInt("coins"));
        }

        // Three saves fail, yet two warnings in this order are all that is allowed.
        Assert.Equal(["is a folder", "cannot be saved"], host.Warnings.Select(line => line.Contains("is a folder") ? "is a folder" : "cannot be saved"));
    }

    /// <summary>What the start finds, and what must be true of the copy after a save: it is never overwritten by a fresh state.</summary>
    [Theory]
    [InlineData("missing", "damaged", "bak.damaged1")]
    [InlineData("damaged", "damaged", "json.damaged1 bak.damaged1")]
    [InlineData("pipe", "pipe", "json.unreadable1 bak.unreadable1")]
    [InlineData("zeroes", "damaged", "json.unreadable1 bak.damaged1")]
    [InlineData("pipe", "good", "json.unreadable1")]
    public void AFileThatCannotBeUsedIsSetAsideWithItsReasonAndTheCopyIsNeverLost(string mainFile, string copyFile, string setAside)
    {
        using var host = new TestHost();
        var main = Path.Combine(host.DataFolder, SettingsFile.FileName);
        Prepare(main, mainFile);
        Prepare(main + ".bak", copyFile);
        using (Sim.Of(_ => { }, host))
        {
            // A good copy holds 70; otherwise the settings start empty and the default of 0 is
            // returned.
            Assert.Equal(copyFile == "good" ? 70 : 0, Settings.GetInt("coins"));
            Settings.SetInt("coins", 5);
            Settings.Save();
        }

        // Trouble with both files must share a single warning.
        var line = Assert.Single(host.Warnings);
        // Files set aside end in 1. Both sides are sorted because the order of a folder listing is
        // not defined.
        Assert.Equal(setAside.Split(' ').Order(), Directory.GetFiles(host.DataFolder, "*1").Select(Short).Order());
        Assert.Equal(setAside.Contains("damaged"), line.Contains("is damaged"));
        Assert.Equal(setAside.Contains("unreadable"), line.Contains("cannot be read"));
        Assert.EndsWith(copyFile == "good" ? "loading the last good copy." : "starting afresh.", line);
        foreach (var aside in Directory.GetFiles(host.DataFolder, "*.damaged1")) Assert.Equal(Damaged, File.ReadAllText(aside));
        Assert.Equal(5, SettingsValues.Parse(File.ReadAllText(main + ".bak")).Ints["coins"]);

        // Keeps the last two parts of the name, so "x.json.bak.damaged1" becomes "bak.damaged1".
        static string Short(string path) => string.Join('.', Path.GetFileName(path).Split('.')[^2..]);
    }

    [Fact]
    public void NumbersAreReadAsTheyMeantAndWhatTheGameCannotUseIsWrittenBackUntouched()
    {
        // Too large for an int, not whole, and not a number. The float 1e39 below is beyond the
        // float range of about 3.4e38.
        const string Unusable = "\"Big\": 99999999999, \"Half\": 2.5, \"List\": [null]";
        using var host = new TestHost();
        var main = Path.Combine(host.DataFolder, SettingsFile.FileName);
        File.WriteAllText(main, $"{{\"ints\": {{\"Whole\": 123456.0, \"Raised\": 1.23456e5, {Unusable}}}, \"floats\": {{\"Far\": 1e39}}}}");
        using (Sim.Of(_ => { }, host))
        {
            // 123456.0 and 1.23456e5 are whole numbers in other spellings and must load; Big falls
            // back to the given default.
            Assert.Equal((123456, 123456, 7), (Settings.GetInt("Whole"), Settings.GetInt("Raised"), Settings.GetInt("Big", 7)));
            Assert.False(Settings.Has("Half") || Settings.Has("List") || Settings.Has("Far"));
            Settings.SetInt("Whole", 1);
            Settings.Save();
        }

        using var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(main + ".bak"));
        var ints = saved.RootElement.GetProperty("ints");
        // Compares raw text, so a value that was parsed and reformatted on its way through would
        // be noticed.
        Assert.Equal(["99999999999", "2.5", "[null]", "1e39"], new[] { ints.GetProperty("Big"), ints.GetProperty("Half"), ints.GetProperty("List"),
            saved.RootElement.GetProperty("floats").GetProperty("Far") }.Select(value => value.GetRawText()));
        Assert.Equal((1, 123456), (ints.GetProperty("Whole").GetInt32(), ints.GetProperty("Raised").GetInt32()));

        // A new value must replace the kept text, and a delete must remove it, or the old text
        // would return with the next save.
        using (Sim.Of(_ => { }, host))
        {
            Settings.SetInt("Big", 3);
            Settings.Delete("Half");
        }

        var after = SettingsValues.Parse(File.ReadAllText(main));
        Assert.Equal((3, false), (after.Ints["Big"], after.Kept.ContainsKey(("ints", "Half"))));
    }

    /// <summary>Two writers on one folder, as two copies of the game once were, must never trip over each other's unfinished file.</summary>
    [Fact]
    public void TwoWritersNeverShareAnUnfinishedFile()
    {
        using var host = new TestHost();
        // Writes run on several threads and may warn from any of them, so the collection must be
        // thread-safe.
        var warnings = new System.Collections.Concurrent.ConcurrentBag<string>();
        var files = Enumerable.Range(0, 2).Select(_ => new SettingsFile(host.DataFolder, (_, line) => warnings.Add(line))).ToArray();
        Parallel.For(0, 400, write => files[write % 2].Write(new SettingsValues { Ints = { ["write"] = write } }.ToJson()));
        Assert.Empty(warnings);
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.new"));
        // Which write lands last depends on timing; what matters is that the file is one whole
        // write and can be read.
        Assert.InRange(files[0].Load().Ints["write"], 0, 399);
    }

    private static void Prepare(string path, string kind)
    {
        // "missing" matches no case, so nothing is created.
        switch (kind)
        {
            case "good": File.WriteAllBytes(path, new SettingsValues { Ints = { ["coins"] = 70 } }.ToJson()); break;
            case "damaged": File.WriteAllText(path, Damaged); break;
            case "pipe":
                // A pipe without a writer would block a plain read for good. The process must end
                // before the check that the pipe exists.
                using (var make = System.Diagnostics.Process.Start("mkfifo", [path])) make.WaitForExit();
                Assert.True(File.Exists(path));
                break;
            // Reading this file has no end, so a loader cannot simply read it whole.
            case "zeroes": File.CreateSymbolicLink(path, "/dev/zero"); break;
        }
    }

    private static void SaveCoinsThrice(Sim sim)
    {
        // Ending on 3 shows that the last save landed and not just the first.
        for (var coins = 1; coins <= 3; coins++)
        {
            Settings.SetInt("coins", coins);
            Settings.Save();
            sim.Step();
        }
    }
}
