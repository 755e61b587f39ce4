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

    public void throwstuff()
    {
        player = player.Live() ?? Scene.FindNamed(playercontroller.ObjectName);
        inventory = inventory.Live() ?? player?.Get<weaponselector>();
        if (myanimation.IsPlaying || inventory is not { grenade: > 0 }) return;
        if (--inventory.grenade <= 0) GameManager.instance.Live()?.CheckGrenade();
        StartRoutine(Release());
        myAudioSource.PlayVaried(throwSound);
        myanimation.Play(ThrowClip);
    }

    protected override void OnCreate() => myanimation = Object.Require<ClipPlayer>();

    private Routine Release()
    {
        yield return Wait.Seconds(ejectdelay);
        StartRoutine(Lob.Throw(projectile, Object, throwforce));
    }
}
