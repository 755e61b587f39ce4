namespace Ashfront.Game;

/// <summary>What a rewarded ad can pay.</summary>
public static class RewardIds
{
    public const int None = -1;
    public const int Coins500 = 0;
    public const int ShopGun = 1;
    public const int NextLevel = 2;
    public const int DoubleCoins = 3;
    public const int BonusGrenades = 4;
    public const int FortuneWheel = 6;
    public const int GlowLottery = 7;
    public const int SlotLottery = 8;

    /// <summary>The coin ladder's five rungs have the ids from this one to <see cref="LadderLast"/>.</summary>
    public const int LadderFirst = 9;
    public const int LadderLast = 13;

    public const int SpinWheel = 14;
    public const int Coins100 = 15;
    public const int ExtraGrenade = 16;
    public const int OfferedGun = 17;
    public const int SkipDailyWait = 18;
    public const int ProgressGun = 19;
}
