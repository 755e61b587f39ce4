using System.Globalization;

namespace Ashfront.Game.Tests;

/// <summary>A store outlives the language that wrote it: the player may change it, or start the game from another account.</summary>
public sealed class DateFormTests
{
    [Theory]
    [InlineData("de-DE", "en-US")]
    [InlineData("en-US", "de-DE")]
    [InlineData("en-US", "ja-JP")]
    public void AFreeSpinWrittenInOneLanguageKeepsItsWaitInAnother(string writtenIn, string readIn)
    {
        using var game = GameSim.AtMenu();
        var due = Time.Now + StoredDates.Day - TimeSpan.FromMinutes(7);
        In(writtenIn, () =>
        {
            due.SaveDate(Keys.NextFreeSpin);
            due.SaveDatee(Keys.NextDailyClaim);
        });
        In(readIn, () => Assert.Equal((due, due), (DateTimeExtension.GetSavedDate(""), DateTimeExtensionn.GetSavedDatee(""))));
    }

    /// <summary>Dates that today's stores hold: the exact form, and the general one of the language they were written in, or of none.</summary>
    [Theory]
    [InlineData("de-DE", "15.03.2030 12:00:00")]
    [InlineData("en-US", "3/15/2030 12:00:00 PM")]
    [InlineData("de-DE", "03/15/2030 12:00:00")]
    [InlineData("de-DE", "2030-03-15T12:00:00.0000000")]
    public void EveryFormInUseStillReads(string readIn, string stored)
    {
        using var game = GameSim.AtMenu();
        Settings.SetString(Keys.NextFreeSpin, stored);
        In(readIn, () => Assert.Equal(new DateTime(2030, 3, 15, 12, 0, 0), StoredDates.Read(Keys.NextFreeSpin)));
    }

    private static void In(string culture, Action action)
    {
        var was = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = was;
        }
    }
}
