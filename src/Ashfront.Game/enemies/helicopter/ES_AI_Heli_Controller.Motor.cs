/*
 * Turns the goal into forces and keeps the speed within its cap. On each physics step RunMotor
 * picks path or target driving, LimitSpeed then measures and clips the velocity, and SpoolEngine
 * last moves the lift value that the next step uses. AddTorque, attained and RegulateSpeed carry
 * the state between steps, and steering reads and changes AddTorque too.
 */
namespace Ashfront.Game;

public sealed partial class ES_AI_Heli_Controller
{
    public bool Iginition;

    /// <summary>The engine's value, which is also the lift.</summary>
    public float ElevateTorque;
    public float MaxElevateTorque = 300f;
    public float AccelrateTorque = 500f;
    public float DescendTorque = 50f;

    /// <summary>A tenth of what the engine gains or loses in a step.</summary>
    public float Threshold = 0.5f;

    /// <summary>The share of the vertical speed that survives a step.</summary>
    public float Drag = 0.5f;
    public float MaxSpeed = 200f;
    public float StoppingForce = 100f;

    /// <summary>Coasting ends below this speed.</summary>
    public float SmoothTargetSpeed = 150f;

    public float TopSpeed;
    public float CurrentSpeed;
    public bool RegulateSpeed;
    public bool AddTorque;

    /// <summary>The speed cap has been reached, and the helicopter coasts.</summary>
    public bool attained;
    public Vector3 RelativePoint;
    public float myang;
    public float targetangle;

    /// <summary>One step of braking.</summary>
    public void StopForce()
    {
        // With StoppingForce 100 and a step of 0.02 seconds the cap falls by 2. The next line
        // turns a negative result into 0.
        if (TopSpeed > 0.5f) TopSpeed -= StoppingForce * Time.PhysicsStep;
        if (TopSpeed < 0.1f) TopSpeed = 0f;
    }

    private void RunMotor(Rigidbody body, SceneObject goal)
    {
        // Set below half the ceiling and held until OnPhysicsStep sees the height pass MaxHeight,
        // so the climb is finished before thrust returns.
        RegulateSpeed |= HeightAboveGround < SmoothTargetHeight;
        if (RegulateSpeed) (AddTorque, attained) = (false, true);
        RelativePoint = Object.ToLocal(goal.Position);
        if (OnPath) DriveOnPath(body, goal);
        else if (ElevateTorque > 60f) DriveToTarget(body);
    }

    private void DriveOnPath(Rigidbody body, SceneObject node)
    {
        myang = AngleTo(node);
        var hasLift = ElevateTorque > 100f;
        // The engine switches only on the ground, so a stop in the air leaves it running until
        // touchdown.
        if (IsGrounded) Iginition = !Stop;
        if (Stop)
        {
            // Set anew on each step, because LimitSpeed raises the cap again after using it.
            TopSpeed = stopmode == StopMode.Immidate ? 0.5f : MaxSpeed;
            if (HeightAboveGround < SmoothTargetHeight && hasLift) Lift(body, -DescendTorque);
            return;
        }

        if (HeightAboveGround > SmoothTargetHeight && AddTorque) body.AddForce(Object.Forward * AccelrateTorque);
        if (HeightAboveGround < MaxHeight && hasLift) Lift(body, ElevateTorque);
    }

    private void DriveToTarget(Rigidbody body)
    {
        // With a player detected, the lift points up or down to bring the helicopter to his
        // height.
        if (EnemyDetected) Lift(body, HeightAboveGround < Player!.Position.Y ? ElevateTorque : -ElevateTorque);
        else if (HeightAboveGround < MaxHeight) Lift(body, ElevateTorque);
        if (HeightAboveGround <= SmoothTargetHeight) return;

        if (CurrentSpeed <= TopSpeed && !attained)
        {
            AddTorque = true;
            if (!OpenFire) body.AddForce(Object.Forward * AccelrateTorque);
            return;
        }

        // With a cap of 200 and SmoothTargetSpeed 150, passing 200 starts coasting, which lasts
        // until the speed is under 150. The gap stops thrust from flickering at the cap.
        attained |= CurrentSpeed > TopSpeed;
        if (RegulateSpeed) return;
        attained &= CurrentSpeed >= SmoothTargetSpeed;
        AddTorque = false;
    }

    private void Lift(Rigidbody body, float acceleration) => body.AddForce(Object.Up * acceleration, ForceMode.Acceleration);

    private void LimitSpeed(Rigidbody body)
    {
        CurrentSpeed = body.Velocity.Flat().Length() * SpeedUnit;
        // Only horizontal speed is measured, but the whole velocity is rescaled. A cap of 200
        // gives about 55.4 world units a second.
        if (CurrentSpeed > TopSpeed) body.Velocity = body.Velocity.Normalized() * (TopSpeed / SpeedUnit);
        if (EnemyDetected && !OpenFire) targetangle = AngleTo(Player!);
        // The cap shrinks while firing, or while a detected player is more than 13 degrees off the
        // nose at the default angle, so that the helicopter can turn towards him.
        if (OpenFire || (EnemyDetected && targetangle > MaxForwardAngle + 3f)) StopForce();
        else TopSpeed = MaxSpeed;
    }

    /// <summary>
    /// With Threshold 0.5 the value gains 5 a step and reaches 300 from rest in 60 steps. Switched
    /// off, it drops from 300 to 45 at once, then to 0 in nine more.
    /// </summary>
    private void SpoolEngine() => ElevateTorque = Iginition
        ? MathF.Min(ElevateTorque + Threshold * 10f, MaxElevateTorque)
        : MathF.Max(MathF.Min(ElevateTorque, 50f) - Threshold * 10f, 0f);
}
