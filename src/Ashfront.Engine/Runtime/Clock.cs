namespace Ashfront.Engine;

/// <summary>The state behind <see cref="Time"/>. Totals are doubles, so that hours of play lose no precision.</summary>
internal sealed class Clock
{
    /// <summary>A stall counts as no more than this, so that it cannot throw anyone through a wall.</summary>
    private const float LongestFrame = 0.1f;

    private double _physicsDebt;

    public long Frame { get; private set; }

    public double Game { get; private set; }

    public double Real { get; private set; }

    public double SceneStart { get; set; }

    public float Scale { get; set; } = 1f;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame is between the last physics step and the next, from 0 to 1.</summary>
    public float PhysicsBlend => Maths.Clamp01((float)(_physicsDebt / Time.PhysicsStep));

    /// <summary>Forgives the rounding of summed frame times: sixty frames of 1/60 s are a second.</summary>
    public static bool Reached(double now, double due) => now >= due - 1e-5;

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0f, LongestFrame);
        Delta = RealDelta * Scale;
        Real += RealDelta;
        Game += Delta;
        _physicsDebt += Delta;
    }

    /// <summary>Enters the next physics step that the frame owes, or leaves physics when it owes none.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = Reached(_physicsDebt, Time.PhysicsStep);
        if (InPhysicsStep) _physicsDebt -= Time.PhysicsStep;
        return InPhysicsStep;
    }
}
