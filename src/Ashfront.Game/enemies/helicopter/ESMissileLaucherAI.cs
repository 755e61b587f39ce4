namespace Ashfront.Game;

/// <summary>Releases the missiles that hang under the helicopter, every other one first, so that both sides empty evenly.</summary>
public sealed class ESMissileLaucherAI : Component
{
    public ES_AI_Heli_Controller heliAI = null!;
    public float TargetDelay = 0.1f;
    public ESMissileMover[] missles = [];

    /// <summary>Those not yet released.</summary>
    public List<ESMissileMover> missleslist = [];
    public int currentmissleindex;

    public void LaunchMisslesAI()
    {
        if (!heliAI.OpenFire || missleslist.Count == 0) return;
        if (currentmissleindex >= missleslist.Count) currentmissleindex = 0;
        var missile = missleslist[currentmissleindex];
        missile.Used = true;
        missile.Object.Get<ESExplosionForce>()?.AIFreindly = true;
        missleslist.RemoveAt(currentmissleindex++);
    }

    protected override void OnFirstFrame()
    {
        missleslist = Object.GetAllInChildren<ESMissileMover>();
        missles = [.. missleslist];
        CallRepeating(nameof(LaunchMisslesAI), 0.1f, TargetDelay);
    }
}
