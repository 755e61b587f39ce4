namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>The stored values of the short template flow, which keeps its own coins and levels apart from the campaign's.</summary>
public static partial class Saved
{
    public static int TemplateMode => Settings.GetInt(Keys.TemplateMode);

    public static int TemplateLevel
    {
        set => Settings.SetInt(Keys.TemplateLevel, value);
    }

    public static int TemplateLevelsOpen => Settings.GetInt(Keys.TemplateLevelsOpen);

    public static int TemplateCoins => Settings.GetInt(Keys.TemplateCoins);

    public static void AddTemplateCoins(int amount) => Settings.AddInt(Keys.TemplateCoins, amount);
}
