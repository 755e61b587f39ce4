/*
 * Turns the junks each frame until the first collision sets StopRot, and removes the piece after
 * LifeTime whether it landed or not.
 */
namespace Ashfront.Game;

/// <summary>A piece of wreck, whose parts spin until it lands.</summary>
public sealed class ESDestroyObject : Component
{
    public float LifeTime = 5f;
    public Vector3 RotateAxis = Vector3.UnitY;

    /// <summary>Degrees a frame.</summary>
    public float RotateSpeed = 20f;
    public SceneObject[] junks = [];
    public bool StopRot;

    protected override void OnFirstFrame() => Object.Destroy(LifeTime);

    protected override void OnFrame()
    {
        // The turn is not scaled by time, so without this check parts would spin in a paused game.
        if (StopRot || Time.Delta == 0f) return;
        foreach (var junk in junks) junk.Turn(0f, RotateAxis.Y * RotateSpeed, RotateAxis.Z * RotateSpeed);
    }

    protected override void OnCollision(Collision collision) => StopRot = true;
}
