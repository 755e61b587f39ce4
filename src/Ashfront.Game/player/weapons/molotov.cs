/*
 * Throws bottles through a timed routine started by Discharge, with the inherited firearm frame
 * deciding when. The routine lights the bottle, releases it and then shows the next one if the
 * reserve has any. Interrupt can end it at any wait, so it also tidies the particles and the
 * bottle in hand.
 */
namespace Ashfront.Game;

/// <summary>Lights and throws burning bottles.</summary>
public sealed class molotov : Firearm
{
    public Template projectile = null!;
    public float throwforce = 200f;
    public SceneObject handmolotov = null!;
    public ParticleEmitter lighterparticles = null!;
    public ParticleEmitter bottleparticles = null!;
    public AnimationClip idleAnim = null!;
    public float idleAnimSpeed = 0.4f;
    public AnimationClip emptyAnim = null!;

    private RoutineHandle? _throw;

    public molotov() => (ammo, currentammo, speed) = (5, 1, 3f);

    /// <summary>
    /// The idle clip is exempt, or it would block the next throw. The routine counts too, so its
    /// last steps are covered even if the clip has ended.
    /// </summary>
    protected override bool IsBusy => (myanimation.Playing is { } clip && clip != idleAnim) || _throw is { IsRunning: true };

    protected override bool AimWanted => false;

    protected override bool HasReloadButton => false;

    protected override (AnimationClip, AudioClip?) ReloadStyle => (reloadAnim!, readySound);

    protected override void Operate()
    {
        base.Operate();
        if (IsBusy || currentammo < 1) return;
        myanimation.SetSpeed(idleAnim, idleAnimSpeed);
        myanimation.CrossFade(idleAnim);
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        lighterparticles.Stop();
        bottleparticles.Stop();
        // A stopped throw may have left the bottle hidden; it returns if either count has one
        // left.
        handmolotov.SetActive(currentammo + ammo > 0);
    }

    protected override void Refill()
    {
        base.Refill();
        handmolotov.SetActive(true);
    }

    protected override void Discharge() => _throw = StartRoutine(Throw());

    private Routine Throw()
    {
        var flag = Object.Get<checkreload>();
        flag?.isreload = true;
        fireAudioSource.PlayVaried(fireSound);
        myanimation.Play(fireAnim);
        lighterparticles.Play();
        // The three waits add up to the whole clip: for 2 seconds they end at 0.6, 1.28 and 2.
        yield return Wait.Seconds(0.3f * fireAnim.Length);

        lighterparticles.Stop();
        bottleparticles.Play();
        yield return Wait.Seconds(0.34f * fireAnim.Length);

        handmolotov.SetActive(false);
        // Spent only at release, so a throw interrupted earlier costs no bottle.
        currentammo -= clipSize;
        StartRoutine(Lob.Throw(projectile, Object, throwforce));
        yield return Wait.Seconds(0.36f * fireAnim.Length);

        // The loaded bottle has gone, so only the reserve decides.
        handmolotov.SetActive(ammo > 0);
        bottleparticles.Stop();
        flag?.isreload = false;
        if (ammo < 1) myanimation.Play(emptyAnim);
    }
}
