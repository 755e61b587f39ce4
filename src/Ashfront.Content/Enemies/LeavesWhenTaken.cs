namespace Ashfront.Content;

/// <summary>Leaves a short effect behind when the player first touches its trigger.</summary>
public sealed class LeavesWhenTaken(Template effect) : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Object.Tag != Tags.Player) return;
        Enabled = false;
        effect.CreateAt(Object).Destroy(1.2f);
    }
}
