namespace Ashfront.Content;

/// <summary>Every gun that a player can carry, as the content shows and builds it.</summary>
public static class GunCatalog
{
    /// <summary>One entry for each kind in <see cref="GunIds.All"/>, in the same order.</summary>
    public static readonly IReadOnlyList<GunEntry> All = [.. GunIds.All.Select(Make)];

    /// <summary>The secondary guns, which are not for sale.</summary>
    public static readonly IReadOnlyList<GunEntry> Pistols =
    [
        new(new(0, "LAST WORD", 0, new(Range: 50, Damage: 50, FireRate: 40, Scope: 40, AmmoRate: 35)), Handguns.Service,
            smith => smith.Rifle("Service pistol", GunTuning.ServicePistol)),
        new(new(1, "PAPERWEIGHT", 0, new(Range: 60, Damage: 70, FireRate: 25, Scope: 45, AmmoRate: 25)), Handguns.Magnum,
            smith => smith.Rifle("Heavy pistol", GunTuning.HeavyPistol)),
    ];

    /// <summary>A kind of gun that nothing here shows or builds stops the game as it loads.</summary>
    private static GunEntry Make(GunKind kind) => kind.Id switch
    {
        GunIds.AssaultRifle => new(kind, Rifles.Assault, smith => smith.Rifle("Assault rifle", GunTuning.AssaultRifle)),
        GunIds.RocketLauncher => new(kind, Launchers.Rocket, smith => smith.RocketLauncher()),
        GunIds.Minigun => new(kind, MachineGuns.Rotary, smith => smith.Minigun()),
        GunIds.SubMachineGun => new(kind, Rifles.SubMachine, smith => smith.Rifle("Sub-machine gun", GunTuning.SubMachineGun)),
        GunIds.BeltGun => new(kind, MachineGuns.Light, smith => smith.BeltGun("Belt gun", GunTuning.BeltGun)),
        GunIds.DrumShotgun => new(kind, Shotguns.Drum, smith => smith.DrumShotgun()),
        GunIds.BattleRifle => new(kind, Rifles.Battle, smith => smith.Rifle("Battle rifle", GunTuning.BattleRifle)),
        GunIds.Crossbow => new(kind, Launchers.Crossbow, smith => smith.Crossbow()),
        GunIds.TwinPistols => new(kind, Handguns.Pair, smith => smith.TwinPistols()),
        GunIds.PumpShotgun => new(kind, Shotguns.Pumped, smith => smith.PumpShotgun()),
        GunIds.Flamethrower => new(kind, Launchers.Flamethrower, smith => smith.Flamethrower()),
        GunIds.HeavyMachineGun => new(kind, MachineGuns.Heavy, smith => smith.BeltGun("Heavy machine gun", GunTuning.HeavyMachineGun)),
        GunIds.Molotov => new(kind, Ordnance.Bottle, smith => smith.Bottle()),
        GunIds.Knife => new(kind, Ordnance.Knife, smith => smith.Knife()),
        _ => throw new InvalidOperationException($"The gun {kind.Name} (id {kind.Id}) has no shape or builder"),
    };
}
