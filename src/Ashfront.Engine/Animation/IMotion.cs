namespace Ashfront.Engine;

/// <summary>Poses a figure from an animator's parameters.</summary>
public interface IMotion
{
    /// <param name="seconds">The frame's time, always above 0.</param>
    void Pose(Animator animator, float seconds);
}
