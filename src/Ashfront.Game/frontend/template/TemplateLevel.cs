namespace Ashfront.Game;

/// <summary>The level that the template flow has chosen.</summary>
internal static class TemplateLevel
{
    /// <summary>That level's entry; a stored number outside the table means entry 0.</summary>
    public static T Of<T>(T[] table) => table[Saved.Index(Keys.TemplateLevel, table.Length)];
}
