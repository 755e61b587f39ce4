namespace Ashfront.Desktop;

/// <summary>The real clock, fresh chance and the user's data folder.</summary>
internal sealed class DesktopHost : IHost
{
    public DateTime Now => DateTime.Now;

    public int Seed { get; } = Random.Shared.Next();

    public string DataFolder { get; init; } =
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Ashfront");

    public void Warn(string message) => Console.Error.WriteLine(message);
}
