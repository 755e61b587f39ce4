namespace Ashfront.Game;

/// <summary>A belt-fed gun, whose belt visibly runs out.</summary>
public sealed class machinegun : HitScanGun
{
    public SceneObject bullet1 = null!, bullet2 = null!, bullet3 = null!, bullet4 = null!;
    public SceneObject bullet5 = null!, bullet6 = null!, bullet7 = null!, bullet8 = null!;

    /// <summary>For a belt that is nearly used up, or a reserve that is.</summary>
    public AnimationClip reload2Anim = null!;
    public AudioClip reload2Sound = null!;

    private SceneObject[] _belt = [];

    /// <summary>The end of the belt, which flickers as rounds feed.</summary>
    public SceneObject nextbullet => _belt[Math.Clamp(currentammo, 0, _belt.Length - 1)];

    protected override float RetractSteps => 5f;

    protected override float RefillAt => 0.35f;

    protected override (AnimationClip, AudioClip?) ReloadStyle =>
        currentammo is >= 1 and <= 6 || ammo < 6 ? (reload2Anim, reload2Sound) : base.ReloadStyle;

    protected override void OnCreate()
    {
        base.OnCreate();
        _belt = [bullet1, bullet2, bullet3, bullet4, bullet5, bullet6, bullet7, bullet8];
        AllowHeadShots(false);
    }

    protected override void Operate()
    {
        for (var i = 0; i < _belt.Length; i++) _belt[i].SetActive(i <= currentammo && currentammo > 0);
        base.Operate();
    }

    protected override void Discharge()
    {
        Kick(forward: 0.05f);
        if (!Shoot(muzzle, muzzlesmoke)) return;
        nextbullet.SetActive(false);
        Spend(fireAudioSource, fireAnim, pitchRange: 0.2f);
        Eject(shellPos, shellejectdelay);
    }
}
