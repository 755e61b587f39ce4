namespace Ashfront.Game;

/// <summary>One leg of the landing gear: a sprung wheel, or a solid ball with a ray beneath it.</summary>
public sealed class ESChopperWheelCollider : Component
{
    public bool isGrounded = true;
    public bool UseInbuiltWheelColliders;
    public Rigidbody? ConnectedRigibody;
    public float WheelSize = 2f;
    public float WheelLength = 5f;
    public Vector3 WheelOffset;

    /// <summary>The friction of the ball on the ground, where it differs from the body's.</summary>
    public float? GroundMaterial;
    public float Stoppingforce = 5000f;

    protected override void OnFrame()
    {
        Object.Get<WheelCollider>()?.Enabled = UseInbuiltWheelColliders;
        Object.Get<SphereCollider>()?.Enabled = !UseInbuiltWheelColliders;
        if (UseInbuiltWheelColliders) KeepWheel(Object.Get<WheelCollider>() ?? Object.Add(new WheelCollider()));
        else KeepBall(Object.Get<SphereCollider>() ?? Object.Add(new SphereCollider()));
    }

    protected override void OnPhysicsStep()
    {
        if (!UseInbuiltWheelColliders) isGrounded = Physics.Raycast(Object.Position, -Object.Up, out _, WheelLength);
    }

    private void KeepWheel(WheelCollider wheel)
    {
        if (ConnectedRigibody is null) return;
        isGrounded = wheel.GetGroundHit(out _);
        if (isGrounded) wheel.BrakeTorque = Stoppingforce;
    }

    private void KeepBall(SphereCollider ball)
    {
        if (ConnectedRigibody is null) return;
        (ball.IsTrigger, ball.Radius, ball.Center) = (false, WheelSize, WheelOffset);
        ConnectedRigibody.Friction = GroundMaterial ?? ConnectedRigibody.Friction;
    }
}
