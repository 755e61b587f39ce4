namespace Ashfront.Game;

/// <summary>The named buttons and axes that the on-screen controls, the keys and the mouse all feed.</summary>
public static class Inputs
{
    public const string Fire = "Fire1";
    public const string Reload = "Reload";
    public const string Aim = "Aim";
    public const string Melee = "Melee";
    public const string ThrowGrenade = "ThrowGrenade";
    public const string Jump = "Jump";
    public const string Crouch = "Crouch";

    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
}
