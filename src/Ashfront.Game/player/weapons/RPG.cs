namespace Ashfront.Game;

/// <summary>The rocket launcher.</summary>
public sealed class RPG : Launcher
{
    public SceneObject rocket = null!;

    protected override SceneObject Loaded => rocket;

    protected override float RefillAt => 0.2f;

    protected override void OnEnable()
    {
        base.OnEnable();
        AllowHeadShots(false);
    }

    /// <summary>Takes a second step towards the shoulder, so the heavy tube never swings far from it.</summary>
    protected override void Pose()
    {
        base.Pose();
        MoveToward(IsAimed ? aimposition : normalposition);
    }
}
