namespace Ashfront.Engine;

/// <summary>A target of clips, and the local pose that it had before any of them moved it.</summary>
internal sealed record RestPose(SceneObject Object, Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static RestPose Of(SceneObject item) => new(item, item.LocalPosition, item.LocalRotation, item.LocalScale);

    public void Restore() => (Object.LocalPosition, Object.LocalRotation, Object.LocalScale) = (Position, Rotation, Scale);

    /// <summary>Pulls the object from where it stands towards this pose.</summary>
    public void Pull(float weight)
    {
        Object.LocalPosition = Maths.Lerp(Object.LocalPosition, Position, weight);
        Object.LocalRotation = Rotations.Slerp(Object.LocalRotation, Rotation, weight);
        Object.LocalScale = Maths.Lerp(Object.LocalScale, Scale, weight);
    }
}
