namespace Ashfront.Game;

public sealed partial class playercontroller
{
    /// <summary>What a health kit or a revive restores.</summary>
    public const float FullHealth = 100f;
    public const float ReviveThreshold = 5f;

    /// <summary>The red overlay is on.</summary>
    public static bool isTakingDamage;

    /// <summary>The health last shown, in whole percent.</summary>
    public static float temp;

    public float maxhitpoints = 1000f;
    public float hitpoints = 1000f;
    public float regen = 100f;
    public SceneObject recoilCamera = null!;
    public Text healthtext = null!;
    public Image HealthBar = null!;
    public Image DamageColor = null!;
    public Image[] painflashtexture = [];
    public string healthstring = "";

    /// <summary>The revive offer is still to come.</summary>
    public bool checkR;

    private static readonly Color HurtColor = new(0.9f, 0f, 0f, 0.3f);

    private bool failonce;
    private int levelno;
    private int displayedHealthPercent = -1;

    public event Action? Hurt;

    /// <summary>Carries the place that a hit came from.</summary>
    public event Action<Vector3>? Attacked;

    private float HealthPercent => MathF.Round(hitpoints / maxhitpoints * 100f);

    public void Damage(float damage)
    {
        recoilCamera.Send(Messages.Recoil, damage / 3f);
        if (!myAudioSource.IsPlaying && hitpoints >= 0f && Saved.SoundOn && hurtsounds.Length > 0)
        {
            isTakingDamage = true;
            StartRoutine(DamageTrue());
            myAudioSource2.PlayVaried(Playback.DrawFresh(ref hurtsounds));
        }

        hitpoints -= damage;
        if (damage > 0f) Hurt?.Invoke();
    }

    /// <summary>"Damage" carries only an amount, so an attacker says here where it stands.</summary>
    public void NoticeAttack(Vector3 from) => Attacked?.Invoke(from);

    /// <summary>A health kit or a revive: full health, on the HUD too, and control again.</summary>
    public void RestoreHealth()
    {
        respondstoInput = true;
        hitpoints = FullHealth;
        ShowHealth();
    }

    /// <summary>A healing step for a scene whose full health is 10000.</summary>
    public void HealthReceived()
    {
        const float scale = 10000f;
        if (hitpoints is < 80f and > 0f || HealthBar.FillAmount <= 0.8f)
        {
            hitpoints += 10f;
            HealthBar.FillAmount = hitpoints / scale;
            healthstring = $"{HealthPercent}";
        }
        else if (hitpoints >= 80f)
        {
            hitpoints += scale;
            healthstring = $"{HealthPercent}";
            HealthBar.FillAmount = scale / hitpoints;
            hitpoints += 10f;
        }
    }

    private static Routine DamageTrue()
    {
        yield return Wait.Seconds(2f);
        isTakingDamage = false;
    }

    private void CheckForDeath()
    {
        if (hitpoints > ReviveThreshold || GameManager.instance.Live() is not { IsContested: true } level) return;
        if (checkR)
        {
            checkR = respondstoInput = false;
            level.OfferRevive();
        }
        else if (hitpoints <= 0f && !failonce)
        {
            (levelno, failonce) = (Saved.Level, true);
            LevelEvents.FailedOnHealth(levelno);
            level.LevelFail();
        }
    }

    private void Regenerate()
    {
        if (hitpoints >= maxhitpoints) return;

        // The dead do not heal, and neither does anyone whose death waits for the revive offer.
        if (hitpoints > 0f && GameManager.instance.Live()?.Outcome != Outcome.Lost) hitpoints += regen * Time.Delta;
        ShowHealth();
    }

    private void ShowHealth()
    {
        temp = MathF.Max(0f, HealthPercent);
        HealthBar.FillAmount = temp / 100f;
        if ((int)temp == displayedHealthPercent) return;
        displayedHealthPercent = (int)temp;
        healthtext.Value = healthstring = $"{displayedHealthPercent}";
    }

    private void ShowDamage()
    {
        if (isTakingDamage) DamageColor.Object.SetActive(true);
        DamageColor.Color = isTakingDamage ? HurtColor : Color.Lerp(DamageColor.Color, Color.Clear, Time.Delta * 1.8f);
    }
}
