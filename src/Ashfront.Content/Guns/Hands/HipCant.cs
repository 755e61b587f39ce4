namespace Ashfront.Content;

/// <summary>Angles a gun at the hip so that its side shows, and straightens it as the parent slides up to the eye.</summary>
public sealed class HipCant : Component
{
    /// <summary>Nose a little down and barely inward, so that a long barrel does not reach across to what the player aims at.</summary>
    private static readonly Vector3 Cant = new(2.5f, -2.5f, -3f);

    public Vector3 hip;
    public Vector3 aimed;

    /// <summary>Measured sideways only, since every shot knocks the gun backwards.</summary>
    protected override void OnLateFrame() =>
        Object.LocalRotation = Rotations.Euler(Cant * Maths.InverseLerp(aimed.X, hip.X, Object.Parent!.LocalPosition.X));
}
