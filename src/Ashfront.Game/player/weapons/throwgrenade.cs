namespace Ashfront.Game;

/// <summary>The arm that comes out to throw a grenade.</summary>
public sealed class throwgrenade : Component
{
    public const string ThrowClip = "throwAnim";

    public float throwforce = 200f;
    public float ejectdelay = 1f;
    public Template projectile = null!;
    public AudioClip throwSound = null!;
    public AudioSource myAudioSource = null!;

    private SceneObject? player;
    private weaponselector? inventory;
    private ClipPlayer myanimation = null!;

    /// <summary>Counted off, but not yet let go.</summary>
    private bool _inHand;

    public void throwstuff()
    {
        player = player.Live() ?? Scene.FindNamed(playercontroller.ObjectName);
        inventory = inventory.Live() ?? player?.Get<weaponselector>();
        if (myanimation.IsPlaying || inventory is not { grenade: > 0 }) return;
        if (--inventory.grenade <= 0) GameManager.instance.Live()?.CheckGrenade();
        _inHand = true;
        StartRoutine(Release());
        myAudioSource.PlayVaried(throwSound);
        myanimation.Play(ThrowClip);
    }

    protected override void OnCreate() => myanimation = Object.Require<ClipPlayer>();

    /// <summary>A ladder, a swap or a cut-scene that puts the arm away before the grenade leaves it gives the grenade back.</summary>
    protected override void OnDisable()
    {
        if (!_inHand || inventory.Live() is not { } pouch) return;
        _inHand = false;
        pouch.grenade++;
        GameManager.instance.Live()?.CheckGrenade();
    }

    private Routine Release()
    {
        yield return Wait.Seconds(ejectdelay);
        _inHand = false;
        StartRoutine(Lob.Throw(projectile, Object, throwforce));
    }
}
