namespace Ashfront.Platform;

/// <summary>The addresses of the pages that ship with the game.</summary>
public static class Pages
{
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "Pages");

    public static string Store { get; } = Address("store");

    public static string Maker { get; } = Address("maker");

    public static string Privacy { get; } = Address("privacy");

    private static string Address(string page) => new Uri(Path.Combine(Folder, $"{page}.html")).AbsoluteUri;
}
