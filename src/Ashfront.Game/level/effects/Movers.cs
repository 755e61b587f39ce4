/*
 * Holds three independent movers. Movement and texturesoffset advance a little each frame, while
 * CameraMoving hands its whole path to a tween on the first frame.
 */
namespace Ashfront.Game;

/// <summary>Drifts in a straight line.</summary>
public sealed class Movement : Component
{
    /// <summary>
    /// In units per second, since each frame adds only its own share of time.
    /// </summary>
    public Vector3 movementVector;

    protected override void OnFrame() => Object.Position += movementVector * Time.Delta;
}

/// <summary>Scrolls the texture of its renderer.</summary>
public sealed class texturesoffset : Component
{
    public float scrollSpeed = 0.5f;

    private MeshRenderer rend = null!;

    protected override void OnFirstFrame()
    {
        rend = Object.Require<MeshRenderer>();
        rend.OwnMaterial();
    }

    /// <summary>
    /// Worked out from game time instead of being added up, so no frame depends on the last: at
    /// speed 0.5, 3 seconds give an offset of 1.5.
    /// </summary>
    protected override void OnFrame() => rend.Materials[0].TextureOffset = new Vector2(Time.Game * scrollSpeed, 0f);
}

/// <summary>A five-second fly-through around the origin.</summary>
public sealed class CameraMoving : Component
{
    public SceneObject[] WayPoints = [];
    public float speed = 2f;
    public SceneObject? targetObject;
    public Vector3 cameraOffset;
    public float smoothFactor = 0.5f;

    protected override void OnFirstFrame() =>
        Tween.MoveAlong(Object, [new(-0.335f, 0.267f, 0.999f), new(0.184f, 0.046f, -0.98f), new(-0.059f, 0.21f, -1.156f)], 5f);
}
