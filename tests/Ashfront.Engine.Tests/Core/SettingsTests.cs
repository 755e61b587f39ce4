namespace Ashfront.Engine.Tests;

public class SettingsTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 1")]
    [InlineData("null")]
    [InlineData("[1]")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoaded(string damaged)
    {
        using var host = new TestHost();
        using (Sim.Of(_ => { }, host)) Settings.SetInt("coins", 70);
        File.WriteAllText(Path.Combine(host.DataFolder, SettingsFile.FileName), damaged);
        using (Sim.Of(_ => { }, host))
        {
            Assert.Equal(70f, Settings.GetFloat("coins"));
            Settings.SetInt("coins", 71);
        }

        Assert.Contains("damaged", Assert.Single(host.Warnings));
        Assert.Equal(damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(host.DataFolder, "*.damaged*"))));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenWarnsOnceAndPlayGoesOn()
    {
        using var host = new TestHost();
        Directory.CreateDirectory(Path.Combine(host.DataFolder, SettingsFile.FileName));
        using var sim = Sim.Of(_ => { }, host);
        for (var coins = 1; coins <= 3; coins++)
        {
            Settings.SetInt("coins", coins);
            Settings.Save();
            sim.Step();
        }

        Assert.Equal(3, Settings.GetInt("coins"));
        Assert.Contains("cannot be saved", Assert.Single(host.Warnings));
    }
}
