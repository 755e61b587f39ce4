/*
 * Gives the gun tests short names for the inventory, the firearm in hand and points before the
 * range's origin, each looked up afresh at every use.
 */
namespace Ashfront.Game.Tests;

/// <summary>Shorthand for the gun tests.</summary>
internal static class Arms
{
    public static IEnumerable<int> AllGuns => Enumerable.Range(0, GunIds.Count);

    public static weaponselector Inventory => GameManager.instance!.inventory;

    public static Firearm InHand => Inventory.InHand!.Require<Firearm>();

    public static Vector3 Ahead(float distance, float aside = 0f) => ShootingRange.Origin + new Vector3(aside, 0f, distance);

    /// <summary>Holds the trigger until one round has gone.</summary>
    public static void FireOnce(this Sim game)
    {
        // Counted before the trigger goes down, because the wait ends only when the clip falls
        // below this figure.
        var rounds = InHand.currentammo;
        game.HoldUntil(Key.MouseLeft, () => InHand.currentammo < rounds);
    }
}
