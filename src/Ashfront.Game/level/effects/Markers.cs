namespace Ashfront.Game;

/// <summary>Holds the settings of a rotation, and has no behaviour.</summary>
public sealed class Rotate : Component
{
    public float xAngle;
    public float yAngle;
    public float zAngle;
    public bool is_self = true;
    public float speed = 50f;
}

/// <summary>Marks the gameplay scene's root.</summary>
public sealed class GamePlayScript : Component;

/// <summary>Marks a point for whoever lays out a scene. Nothing is drawn in play.</summary>
public sealed class DrawGimzo : Component
{
    public float size = 1f;
    public Color colors = Color.White;
}
