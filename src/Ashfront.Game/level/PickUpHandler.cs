/*
 * Gives the player a gun, a grenade, a health kit or a cash reward on contact, and then removes
 * its object. Entering the trigger leads to one case of the switch, which hands the gift to the
 * game manager, the player's own components or the stored kits. Separately, each frame cuts the
 * player's hit points back to full health if they exceed it.
 */
namespace Ashfront.Game;

/// <summary>What a pick-up gives.</summary>
public enum PickUpType
{
    Guns,
    Grenade,
    Health,
    CashReward,
}

/// <summary>Something that lies in a level until the player walks into it.</summary>
public sealed class PickUpHandler : Component
{
    public PickUpType Type;

    /// <summary>The gun of a gun pick-up.</summary>
    public int Index;
    public int levelNo;

    private bool _taken;

    protected override void OnFirstFrame() => levelNo = Saved.Level;

    protected override void OnFrame()
    {
        if (playercontroller.instance.Live() is { hitpoints: > playercontroller.FullHealth } player)
        {
            player.hitpoints = playercontroller.FullHealth;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_taken || other.Object.Tag != Tags.Player) return;
        if (Saved.SoundOn) Object.Get<AudioSource>()?.Enabled = true;
        switch (Type)
        {
            case PickUpType.Guns:
                GameManager.instance.Live()?.TakeTemporaryGun(Index);
                break;
            case PickUpType.Grenade:
                other.Object.Require<weaponselector>().grenade++;
                GameManager.instance.Live()?.CheckGrenade();
                break;
            case PickUpType.Health:
                Saved.AddHealthKits(1);
                break;
            case PickUpType.CashReward:
                other.Object.Require<playercontroller>().CashReward();
                break;
            default:
                return;
        }

        // Set only once a gift was handed over. The object lives on for another 0.1 seconds, and a
        // second entry in that time must give nothing.
        _taken = true;
        Object.Destroy(0.1f);
    }
}
