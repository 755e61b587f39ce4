namespace Ashfront.Content;

/// <summary>Every gun that a player can carry.</summary>
public static class GunCatalog
{
    /// <summary>In the order of <see cref="GunIds"/>.</summary>
    public static readonly IReadOnlyList<GunEntry> All =
    [
        new("ASHWAKE AR", 0, new(Range: 70, Damage: 50, FireRate: 65, Scope: 65, AmmoRate: 55), Rifles.Assault),
        new("DOORKNOCKER", 14000, new(Range: 75, Damage: 100, FireRate: 10, Scope: 55, AmmoRate: 15), Launchers.Rocket),
        new("HAILSTORM", 18000, new(Range: 55, Damage: 50, FireRate: 100, Scope: 25, AmmoRate: 100), MachineGuns.Rotary),
        new("GNAT SMG", 2500, new(Range: 45, Damage: 50, FireRate: 85, Scope: 45, AmmoRate: 65), Rifles.SubMachine),
        new("MILLSTONE", 8000, new(Range: 70, Damage: 50, FireRate: 75, Scope: 50, AmmoRate: 85), MachineGuns.Light),
        new("LMG HALOWEEN", 10000, new(Range: 35, Damage: 85, FireRate: 35, Scope: 30, AmmoRate: 40), Shotguns.Drum),
        new("FARWATCH", 6000, new(Range: 100, Damage: 70, FireRate: 45, Scope: 100, AmmoRate: 45), Rifles.Battle),
        new("HUSHBOW", 5000, new(Range: 65, Damage: 95, FireRate: 15, Scope: 85, AmmoRate: 20), Launchers.Crossbow),
        new("TWIN SPARKS", 4000, new(Range: 50, Damage: 50, FireRate: 60, Scope: 30, AmmoRate: 50), Handguns.Pair),
        new("PRADH SHOT GUN", 7000, new(Range: 40, Damage: 90, FireRate: 25, Scope: 40, AmmoRate: 30), Shotguns.Pumped),
        new("CINDERJET", 12000, new(Range: 20, Damage: 80, FireRate: 95, Scope: 15, AmmoRate: 70), Launchers.Flamethrower),
        new("MACHINE GUN", 15000, new(Range: 85, Damage: 70, FireRate: 60, Scope: 55, AmmoRate: 80), MachineGuns.Heavy),
        new("FIRE BOTTLE", 3500, new(Range: 30, Damage: 90, FireRate: 10, Scope: 10, AmmoRate: 20), Ordnance.Bottle),
        new("TRENCH FANG", 2000, new(Range: 5, Damage: 100, FireRate: 30, Scope: 5, AmmoRate: 100), Ordnance.Knife),
    ];

    /// <summary>The secondary guns, which are not for sale.</summary>
    public static readonly IReadOnlyList<GunEntry> Pistols =
    [
        new("LAST WORD", 0, new(Range: 50, Damage: 50, FireRate: 40, Scope: 40, AmmoRate: 35), Handguns.Service),
        new("PAPERWEIGHT", 0, new(Range: 60, Damage: 70, FireRate: 25, Scope: 45, AmmoRate: 25), Handguns.Magnum),
    ];
}
