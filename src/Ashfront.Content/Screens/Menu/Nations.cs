namespace Ashfront.Content;

/// <summary>The nine countries that a player can serve, and their emblems.</summary>
internal static class Nations
{
    public static readonly string[] Names =
        ["Valdoria", "Maruna", "Norvane", "Kessara", "Tyrrhos", "Zephra", "Brenmark", "Solmira", "Ilheva"];

    public static readonly Sprite[] Flags = [.. Enumerable.Range(0, Names.Length).Select(flag => Art.Svg($"Flags/flag{flag}"))];

    /// <summary>What each of <see cref="BodySounds.Greetings"/> says.</summary>
    private static readonly string[] Words = ["Hello!", "Ready!", "Let's go!", "Move out!", "All set!", "I'm in!"];

    public static Sprite Emblem(string name) => Art.Svg($"Emblems/{name}");

    public static string Greeting(int flag) => Words[MainMenuController.GreetingOf(flag)];

    public static AudioClip Voice(int flag) => BodySounds.Greetings[MainMenuController.GreetingOf(flag)];
}
