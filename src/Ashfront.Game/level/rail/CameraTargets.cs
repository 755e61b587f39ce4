namespace Ashfront.Game;

/// <summary>Names what a following camera looks at. It has no behaviour.</summary>
public sealed class CameraTarget : Component
{
    public string ParentTargetName = "";
    public string TargetName = "";
    public SceneObject? CmTarget;
}

/// <summary>Names what an orbiting camera looks at. It has no behaviour.</summary>
public sealed class FreeLookCameraTarget : Component
{
    public string ParentTargetName = "";
    public string TargetName = "";
    public SceneObject? CmFreeeLookTarget;
    public SceneObject? cameraTransform;
}

/// <summary>Marks the object that holds a rail level's views.</summary>
public sealed class CameraSwitching : Component;

/// <summary>Marks a rail level's HUD.</summary>
public sealed class GameUIController : Component;
