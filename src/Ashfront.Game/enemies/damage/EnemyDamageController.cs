/*
 * Takes damage from an enemy's hit boxes and, once health is spent, runs the whole death in one
 * call: counters, kill pop-up, body, analytics, level count, drop, then removal of the object.
 * DamageMain is the way in, and isDead lets that sequence run only once. The static isHeadSot is
 * shared by all enemies: a caller raises it just before the fatal hit, and Die reads and clears
 * it.
 */
namespace Ashfront.Game;

/// <summary>The health and death of an enemy that counts towards the level's targets.</summary>
public sealed class EnemyDamageController : Component
{
    /// <summary>The next death is a head shot.</summary>
    public static bool isHeadSot;

    public float Health;
    public Template DeadbodyReplacement = null!;
    public Template?[] RewardSpawnOnDeath = [];

    /// <summary>The HUD's kill pop-up.</summary>
    public Template Kill = null!;
    public int levelNo;
    public bool isDead;

    public void DamageMain(float damage)
    {
        if (isDead) return;
        EnemyAIController.isPlayerDetected = true;
        Health -= damage;

        // A flinch, so that every shot that lands shows on the enemy, also on those who do not bleed.
        Object.Get<Animator>()?.SetTrigger(AnimatorParameters.Hit);
        if (Health <= 0f) Die();
    }

    public void GenerateItem()
    {
        if (RewardSpawnOnDeath.Length == 0)
        {
            Log.Error("RewardSpawnOnDeath is null or empty. Cannot generate item.");
        }
        else if (Rand.Pick(RewardSpawnOnDeath) is { } item)
        {
            item.Create(Object.Position + Vector3.UnitY * 0.5f, Quaternion.Identity).Destroy(10f);
        }
        else
        {
            Log.Error("Selected item is null. Cannot instantiate.");
        }
    }

    protected override void OnFirstFrame() => levelNo = Saved.Level;

    private void Die()
    {
        isDead = true;
        GameManager.RequiredDeath++;
        GameManager.count++;
        if (!isHeadSot) ShowKill();
        LeaveBody();
        Services.Analytics.LogEvent($"mode_{Saved.Mode}_leveno_{levelNo}_enemykill_{GameManager.count}");
        if (GameManager.instance.Live() is { } level) level.CountDead(isHeadSot);
        else Log.Error("GameManager.instance is null!");

        // Cleared only after the pop-up and the level count have read it; left set, it would make
        // the next enemy's death a head shot too.
        isHeadSot = false;
        GenerateItem();
        Object.Destroy();
    }

    private void ShowKill()
    {
        var popUp = Kill.Create(Object.Position, Rotations.Euler(45f, 0f, 0f));
        if (Scene.FindTagged(Tags.CanvasToChild) is { } canvas)
        {
            popUp.SetParent(canvas);
            popUp.Destroy(1f);
        }
        else
        {
            Log.Error("CanvasToChild not found!");
            popUp.Destroy();
        }
    }

    private void LeaveBody()
    {
        var body = DeadbodyReplacement.CreateAt(Object);
        body.Destroy(3f);
        if (body.Get<EnenmyTextures>() is { } skin)
        {
            // The body draws a random skin of its own as it is created, so the enemy's number
            // replaces that draw and is applied again; an enemy without skins gives 0.
            skin.randvalue = Object.Get<EnenmyTextures>()?.randvalue ?? 0;
            skin.CustomChange();
        }
        else
        {
            Log.Error("EnenmyTextures component missing on DeadbodyReplacement!");
        }

        var limbs = body.GetAllInChildren<Rigidbody>();
        if (limbs.Count == 0) Log.Warning("The dead body has no rigid bodies.");
        // One draw serves the whole body: 25 times -2 to 2 gives -50 to 50 along the enemy's
        // facing, so it is thrown forwards or backwards.
        var impulse = Object.Forward * (25f * Rand.Range(-2f, 2f));
        foreach (var limb in limbs) limb.AddForce(impulse, ForceMode.Impulse);
    }
}
