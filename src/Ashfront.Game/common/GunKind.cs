namespace Ashfront.Game;

/// <summary>The shop's five bars, each in percent.</summary>
public readonly record struct GunStats(float Range, float Damage, float FireRate, float Scope, float AmmoRate);

/// <summary>What the rules and the shop know of one kind of gun. How it looks and how it is put together is the content's.</summary>
/// <param name="Id">Its place in its table and in the stored keys, which must never change.</param>
public sealed record GunKind(int Id, string Name, int Price, GunStats Stats)
{
    /// <summary>Coming back to it from a secondary gun calls for a reload when its clip is not full.</summary>
    public bool Refills { get; init; }
}
