namespace Ashfront.Game;

/// <summary>Shakes the crosshair while the fire button is held.</summary>
public sealed class ImagesEffect : Component
{
    public Image AimEdges = null!;

    public void ChangeBackSize() => Tween.ScaleBy(AimEdges.Object, Vector3.One);

    protected override void OnFrame()
    {
        if (Input.Held(Inputs.Fire)) Tween.ShakeScale(AimEdges.Object, Vector3.UnitY, 0.1f);
    }
}
