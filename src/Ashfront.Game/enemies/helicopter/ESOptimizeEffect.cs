namespace Ashfront.Game;

/// <summary>Paints all the bullets' impacts with one set of particles, and keeps only the newest few effects.</summary>
public sealed class ESOptimizeEffect : Component
{
    public const int MaxCount = 4;

    /// <summary>Oldest first.</summary>
    public readonly List<SceneObject> Effects = [];
    public List<ParticleEmitter> Trails = [];
    public float delayEffect = 0.9f;
    public bool Impacting;

    /// <summary>Seconds since the last impact.</summary>
    public float rester;
    public Vector3 emitpoint;

    public void AddImpact(SceneObject effect)
    {
        Effects.Add(effect);
        (emitpoint, Impacting, rester) = (effect.Position, true, 0f);
        if (Effects.Count <= MaxCount) return;
        Effects[0].Live()?.Destroy();
        Effects.RemoveAt(0);
    }

    protected override void OnFrame()
    {
        foreach (var trail in Trails)
        {
            if (!Impacting) trail.Stop();
            else if (Time.Delta > 0f) trail.EmitAt(emitpoint);
        }

        if (Impacting) rester += Time.Delta;
        Impacting &= rester <= delayEffect;
    }
}
