namespace Ashfront.Game;

/// <summary>Every kind of gun that a player can carry, by its place in every gun table and in the stored keys.</summary>
public static class GunIds
{
    public const int AssaultRifle = 0;
    public const int RocketLauncher = 1;
    public const int Minigun = 2;
    public const int SubMachineGun = 3;
    public const int BeltGun = 4;
    public const int DrumShotgun = 5;
    public const int BattleRifle = 6;
    public const int Crossbow = 7;
    public const int TwinPistols = 8;
    public const int PumpShotgun = 9;
    public const int Flamethrower = 10;
    public const int HeavyMachineGun = 11;
    public const int Molotov = 12;
    public const int Knife = 13;

    /// <summary>The one list of guns: the shop, the HUD, the pick-ups, the rewards and the weapon objects are all made from it.</summary>
    public static readonly IReadOnlyList<GunKind> All = InOrder(
    [
        new(AssaultRifle, "ASHWAKE AR", 0, new(Range: 70, Damage: 50, FireRate: 65, Scope: 65, AmmoRate: 55)) { Refills = true },
        new(RocketLauncher, "DOORKNOCKER", 14000, new(Range: 75, Damage: 100, FireRate: 10, Scope: 55, AmmoRate: 15)) { Refills = true },
        new(Minigun, "HAILSTORM", 18000, new(Range: 55, Damage: 50, FireRate: 100, Scope: 25, AmmoRate: 100)) { Refills = true },
        new(SubMachineGun, "GNAT SMG", 2500, new(Range: 45, Damage: 50, FireRate: 85, Scope: 45, AmmoRate: 65)) { Refills = true },
        new(BeltGun, "MILLSTONE", 8000, new(Range: 70, Damage: 50, FireRate: 75, Scope: 50, AmmoRate: 85)) { Refills = true },
        new(DrumShotgun, "LMG HALOWEEN", 10000, new(Range: 35, Damage: 85, FireRate: 35, Scope: 30, AmmoRate: 40)) { Refills = true },
        new(BattleRifle, "FARWATCH", 6000, new(Range: 100, Damage: 70, FireRate: 45, Scope: 100, AmmoRate: 45)),
        new(Crossbow, "HUSHBOW", 5000, new(Range: 65, Damage: 95, FireRate: 15, Scope: 85, AmmoRate: 20)),
        new(TwinPistols, "TWIN SPARKS", 4000, new(Range: 50, Damage: 50, FireRate: 60, Scope: 30, AmmoRate: 50)),
        new(PumpShotgun, "PRADH SHOT GUN", 7000, new(Range: 40, Damage: 90, FireRate: 25, Scope: 40, AmmoRate: 30)),
        new(Flamethrower, "CINDERJET", 12000, new(Range: 20, Damage: 80, FireRate: 95, Scope: 15, AmmoRate: 70)),
        new(HeavyMachineGun, "MACHINE GUN", 15000, new(Range: 85, Damage: 70, FireRate: 60, Scope: 55, AmmoRate: 80)),
        new(Molotov, "FIRE BOTTLE", 3500, new(Range: 30, Damage: 90, FireRate: 10, Scope: 10, AmmoRate: 20)),
        new(Knife, "TRENCH FANG", 2000, new(Range: 5, Damage: 100, FireRate: 30, Scope: 5, AmmoRate: 100)),
    ]);

    public static int Count => All.Count;

    /// <summary>A gun listed out of its id's place would take another gun's stored keys, so that stops the game at once.</summary>
    private static GunKind[] InOrder(GunKind[] kinds)
    {
        foreach (var (place, kind) in kinds.Index())
        {
            if (kind.Id != place) throw new InvalidOperationException($"The gun {kind.Name} has id {kind.Id} but stands in place {place}");
        }

        return kinds;
    }
}
