namespace Ashfront.Engine;

/// <summary>The stored key-value settings. A value of the wrong type reads as absent, except that an int can be read as a float.</summary>
public static class Settings
{
    private static SettingsStore Store => World.Current.Store;

    public static int GetInt(string key, int fallback = 0) => Store.Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) =>
        Store.Values.Floats.TryGetValue(key, out var value) ? value : Store.Values.Ints.TryGetValue(key, out var whole) ? whole : fallback;

    public static string GetString(string key, string fallback = "") => Store.Values.Strings.GetValueOrDefault(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(Store.Values.Ints, key, value);

    public static void SetFloat(string key, float value) => Store.Set(Store.Values.Floats, key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Store.Set(Store.Values.Strings, key, value);

    /// <summary>Changes a counter without overflow, and returns its new value.</summary>
    public static int AddInt(string key, int amount)
    {
        var sum = int.CreateSaturating((long)GetInt(key) + amount);
        SetInt(key, sum);
        return sum;
    }

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes now. Changes are written within a second anyway.</summary>
    public static void Save() => Store.Save();
}
