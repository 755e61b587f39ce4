namespace Ashfront.Desktop.Tests;

public class ProgramTests
{
    [WindowFact]
    public void AFirstRunAcceptsThePrivacyPanelReachesTheMenuAndCloses()
    {
        var accept = WhereIs("Accept");
        using var game = new RealWindow();

        game.WaitUntil(() => game.Events.Contains("privacy_ok_click"), meanwhile: () => game.Click(accept));

        // Escape closes an ad that may open on the way, and Enter confirms the profile with which the menu greets a newcomer.
        game.WaitUntil(() => game.Events.Contains("player_profile_ok_click"), meanwhile: () => game.Tap("Escape", "Return"));

        Assert.Equal(0, game.Close());
        Assert.Equal(1, game.StoredInt(Keys.PrivacyPanel));
        Assert.Contains("gameclose", game.Events);
        Assert.Equal("", game.Read("crash.log"));
    }

    [WindowFact]
    public void WithoutADisplayOrOpenGlItSaysSoInOneLine()
    {
        foreach (var (variable, value, reason) in new[] { ("DISPLAY", "", "no display"), ("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3") })
        {
            using var game = new RealWindow((variable, value));
            Assert.Equal(1, game.WaitForExit());
            Assert.Contains(reason, Assert.Single(game.Errors));
        }
    }

    /// <summary>Asks a windowless run of the same size.</summary>
    private static Vector2 WhereIs(string button)
    {
        using var game = GameSim.Boot();
        game.RunUntil(() => game.Clickable(button) is not null);
        game.Run(1f);
        return game.Clickable(button)!.Placement.Center;
    }
}
