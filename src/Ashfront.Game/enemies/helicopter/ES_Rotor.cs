namespace Ashfront.Game;

/// <summary>Spins a rotor by the helicopter's engine value.</summary>
public sealed class ES_Rotor : Component
{
    /// <summary>Degrees a physics step.</summary>
    public float RotorSpeed = 50f;
    public Vector3 Axis = Vector3.UnitY;
    public ES_AI_Heli_Controller? AI_Heli_controller;

    protected override void OnPhysicsStep()
    {
        if (AI_Heli_controller.Live() is not { } helicopter) return;
        RotorSpeed = helicopter.ElevateTorque < 50f ? helicopter.ElevateTorque : 500f;
        var turn = Axis * RotorSpeed;
        Object.Turn(turn.X, turn.Y, turn.Z);
    }
}
