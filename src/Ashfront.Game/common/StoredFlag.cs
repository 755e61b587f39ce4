namespace Ashfront.Game;

#pragma warning disable RS0030 // Part of the one door to the stored settings.

/// <summary>
/// A stored yes-or-no that the game writes as 1 or 0. It is set only when it holds 1 and clear only when it holds 0 or
/// nothing, so a damaged value is neither: each reader keeps the side it has always taken for one.
/// </summary>
public sealed class StoredFlag(string key)
{
    public bool IsSet => Settings.GetInt(key) == 1;

    public bool IsClear => Settings.GetInt(key) == 0;

    /// <summary>Whether anything at all is stored under it.</summary>
    public bool IsStored => Settings.Has(key);

    public void Set() => Settings.SetInt(key, 1);

    public void Clear() => Settings.SetInt(key, 0);

    public void Set(bool on) => Settings.SetInt(key, on ? 1 : 0);
}
