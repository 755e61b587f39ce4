namespace Ashfront.Game;

/// <summary>A prop that breaks on the first hit after its health is used up.</summary>
public sealed class ObjectHealth : Component
{
    public int Health;
    public Template DestructionObj = null!;
    public Template ExplosionObj = null!;

    private bool _broken;

    public void GetHit()
    {
        if (_broken) return;
        if (Health > 0)
        {
            Health -= 20;
            return;
        }

        _broken = true;
        if (Object.Get<meshreplace>()?.replacemesh is { } broken) Object.Get<MeshRenderer>()?.Mesh = broken;
        DestructionObj.CreateAt(Object);
        ExplosionObj.CreateAt(Object);
        Object.Destroy();
    }
}

/// <summary>Holds a prop's broken look.</summary>
public sealed class meshreplace : Component
{
    public Mesh? replacemesh;
}
