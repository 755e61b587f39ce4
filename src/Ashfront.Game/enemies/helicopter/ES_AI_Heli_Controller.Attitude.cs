namespace Ashfront.Game;

public sealed partial class ES_AI_Heli_Controller
{
    public float MaxForwardAngle = 10f;
    public float MaxSideAngle = 10f;

    /// <summary>The share of the turn towards the goal that one step makes.</summary>
    public float RotateSpeed = 0.5f;

    /// <summary>How far to the side a target must be to start a bank.</summary>
    public float SideRotationModifier = 20f;
    public float FowardLerpSpeed = 0.0005f;
    public float SideLerpSpeed = 0.0005f;
    public float SmoothTargetSpeedModifier = 40f;

    /// <summary>The share of the full pitch, from 0 to 1.</summary>
    public float ForwardLerpmul;

    /// <summary>The share of the full bank, from -1 to 1.</summary>
    public float Tiltlerpmul;
    public float targetspeedmod;
    public Vector3 direction;
    public float dot;

    private void Steer(SceneObject goal)
    {
        direction = goal.Position - Object.Position;
        dot = Vector3.Dot(direction, goal.Forward);
        var turned = Rotations.Slerp(Object.Rotation, Rotations.Look(direction), RotateSpeed).ToEuler();

        if (OnPath) AddTorque = HeightAboveGround > SmoothTargetHeight - 5f && CurrentSpeed < SmoothTargetSpeed + targetspeedmod;
        if (OnPath || !AddTorque) targetspeedmod = AddTorque ? SmoothTargetSpeedModifier : 0f;
        ForwardLerpmul = Maths.MoveTowards(ForwardLerpmul, AddTorque ? 1f : 0f, FowardLerpSpeed);
        Bank(turned.Z);
        Object.Rotation = Rotations.Euler(MaxForwardAngle * ForwardLerpmul, turned.Y, MaxSideAngle * Tiltlerpmul);
    }

    private void Bank(float bank)
    {
        if (OnPath && Stop)
        {
            Tiltlerpmul = MathF.Abs(Tiltlerpmul) < 0.05f ? 0f : Maths.MoveTowards(Tiltlerpmul, 0f, SideLerpSpeed);
        }
        else if (MathF.Abs(RelativePoint.X) > (OnPath ? 2f : SideRotationModifier))
        {
            Tiltlerpmul = Maths.MoveTowards(Tiltlerpmul, -MathF.Sign(RelativePoint.X), SideLerpSpeed);
        }
        else
        {
            Tiltlerpmul = bank < 0.05f ? 0f : Maths.MoveTowards(Tiltlerpmul, 0f, OnPath ? SideLerpSpeed : SideLerpSpeed / 2f);
        }
    }
}
