namespace Ashfront.Game;

public sealed partial class playercontroller
{
    public bool climbladder;
    public bool atLadderFoot;
    public Vector3 ladderposition;
    public Vector3 ladderforward;
    public Vector3 climbdirection;
    public Quaternion ladderRotation;

    /// <summary>The player walked forwards off the top and was turned round, so the push that is still held means down.</summary>
    private bool _walkedOffTop;

    /// <summary>In the air a ladder catches the player. From the ground it takes walking into it.</summary>
    private bool HoldsLadder(float push)
    {
        _walkedOffTop &= push > 0f;
        if (!climbladder || !canclimb) return false;
        var facing = Vector3.Dot(Object.Forward, ladderforward);
        if (controller.IsGrounded) return atLadderFoot && push > 0f && facing > 0.5f && !_walkedOffTop && respondstoInput;
        _walkedOffTop |= !rotatescript.climbing && !atLadderFoot && push > 0f && facing < 0f;
        return true;
    }

    private void Climb(float push)
    {
        airTime = 0f;
        crouching = false;
        if (IsMoving && Saved.SoundOn) myAudioSource.KeepLooping(climbloop);
        else myAudioSource.Stop();

        // The ladder reports once a physics step, so its height lags, and a full pull in a long frame would overshoot its line.
        var addVector = Maths.MoveTowards(Vector3.Zero, (ladderposition - Object.Position).Flat() / 0.15f, 1f);
        rotatescript.ladderforward = ladderforward;
        moveDirection = ((climbdirection * (_walkedOffTop ? -push : push)).Normalized() + addVector) * climbspeed;
    }
}
