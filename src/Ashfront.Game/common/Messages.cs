namespace Ashfront.Game;

/// <summary>Methods that are called by name, and that several classes answer.</summary>
public static class Messages
{
    public const string Damage = "Damage";
    public const string Recoil = "dorecoil";
    public const string Retract = "doRetract";
    public const string Raise = "doNormal";
    public const string Melee = "melee";
    public const string Throw = "throwstuff";
    public const string PickAmmo = "pickAmmo";
}
