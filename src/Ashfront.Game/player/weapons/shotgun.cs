/*
 * Loads a pump gun one shell at a time. Reloading plays an opening clip, repeats a shell clip
 * until the clip is full or the reserve is empty, then plays a closing clip.
 */
namespace Ashfront.Game;

/// <summary>The pump gun that is loaded shell by shell.</summary>
public sealed class shotgun : PumpGun
{
    public SceneObject handshell = null!;
    public AnimationClip toreloadAnim = null!;
    public AnimationClip reloadonceAnim = null!;
    public AudioClip reloadonceSound = null!;
    public AnimationClip reloadlastAnim = null!;
    public AudioClip reloadlastSound = null!;

    /// <summary>
    /// The shot that empties the gun ends before the pump and its ejection; Reloading ejects a
    /// shell at its end.
    /// </summary>
    protected override bool PumpsWhenEmpty => false;

    protected override bool Jolts => true;

    public override bool ZoomsMainCamera => false;

    protected override void OnEnable()
    {
        base.OnEnable();
        AllowHeadShots(false);
    }

    protected override void Operate()
    {
        AllowHeadShots(false);
        base.Operate();
    }

    protected override void Interrupt()
    {
        base.Interrupt();
        // Reloading may be stopped while the shell is showing.
        handshell.SetActive(false);
    }

    protected override Routine Reloading()
    {
        myanimation.Play(toreloadAnim);
        yield return Wait.Seconds(toreloadAnim.Length);
        // Both limits are read again for each shell: with 6 of 8 loaded and 1 in reserve, one pass
        // runs.
        while (currentammo < clipSize && ammo > 0)
        {
            myanimation.Stop();
            myanimation.Play(reloadonceAnim);
            Announce(reloadonceSound);
            handshell.SetActive(true);
            yield return Wait.Seconds(0.4f * reloadonceAnim.Length);
            // Counted partway through the clip, so an interrupted reload keeps the shells already
            // counted.
            currentammo++;
            TakeFromReserve(1);
            handshell.SetActive(false);
            yield return Wait.Seconds(0.6f * reloadonceAnim.Length);
        }

        Announce(reloadlastSound);
        myanimation.Play(reloadlastAnim);
        Eject(shellPos, 1.5f * shellejectdelay);
        yield return Wait.Seconds(reloadlastAnim.Length);
    }
}
