namespace Ashfront.Engine;

/// <summary>What a camera shows where it sees nothing.</summary>
public enum Backdrop
{
    Sky,
    Color,

    /// <summary>Draws over the cameras before it, whatever their depth: the gun never pokes through a wall.</summary>
    Keep,
}

/// <summary>A view along its object's forward axis. Every running camera is drawn, from the lowest <see cref="Order"/>.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The camera on the active object tagged <see cref="MainTag"/>, enabled or not.</summary>
    public static Camera? Main => Scene.FindTagged(MainTag)?.Get<Camera>();

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 330f;

    public int Order { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    public Backdrop Backdrop { get; set; }

    public Color BackdropColor { get; set; } = Color.Black;

    /// <summary>Where it draws, in place of the window.</summary>
    public RenderTarget? Target { get; set; }

    public float Aspect =>
        Target is { } target ? (float)target.Width / target.Height : Display.Current.GameSize.X / Display.Current.GameSize.Y;

    /// <summary>x and y run from 0 to 1 across the view from its bottom left; z is the distance in front of the camera.</summary>
    public Vector3 ToViewport(Vector3 worldPoint)
    {
        var local = Object.ToLocalDirection(worldPoint - Object.Position);
        var height = 2f * MathF.Tan(FieldOfView * 0.5f * Maths.ToRadians) * (local.Z == 0f ? 1e-6f : local.Z);
        return new Vector3(0.5f + local.X / (height * Aspect), 0.5f + local.Y / height, local.Z);
    }
}
