namespace Ashfront.Game;

/// <summary>The hit box on a fist or a blade, which hurts the player each time it connects.</summary>
public sealed class playerdamage : Component
{
    public float damage;
    public AudioClip attacksound = null!;
    public AudioSource audioSource = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player) return;
        audioSource.PlayOneShot(attacksound);
        other.Object.SendUp(Messages.Damage, damage);
        other.Object.Get<playercontroller>()?.NoticeAttack((Object.Parent ?? Object).Position);

        // The level ends the flash, because the attacker may not live another second.
        if (GameManager.instance.Live() is not { } level) return;
        level.damagimage();
        level.CallLater(nameof(level.damagimgoff), 1f);
    }
}
