namespace Ashfront.Game;

/// <summary>A gun's place in every gun table and in the stored keys.</summary>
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

    public const int Count = 14;
}
