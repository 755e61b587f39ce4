namespace Ashfront.Platform;

/// <summary>The keys by which the outside services know the game. They come from a file, so that none is compiled in.</summary>
public sealed record AppKeys(string Mediation, string Attribution)
{
    public const string FileName = "app-keys.json";

    /// <summary>A key in the data folder's file takes the place of the shipped one.</summary>
    public static AppKeys Load()
    {
        var own = TextTable.Read(Path.Combine(World.Current.Host.DataFolder, FileName));
        var shipped = TextTable.Read(TextTable.Shipped(FileName));
        return new AppKeys(Key("mediation_sdk_key"), Key("attribution_app_key"));

        string Key(string name) => own?.GetValueOrDefault(name) ?? shipped?.GetValueOrDefault(name) ?? "";
    }
}
