/*
 * Holds animator parameter names as constants. The eleven from IsRun to Cower repeat the texts in
 * Cues, and neither class refers to the other, so a text changed in one must be changed in the
 * other to keep them equal.
 */
namespace Ashfront.Game;

/// <summary>The names by which components talk to the motions that pose their figures.</summary>
public static class AnimatorParameters
{
    public const string Grounded = "grounded";
    public const string Speed = "speed";
    public const string Jump = "jump";

    public const string IsRun = "isRun";
    public const string IsBackward = "isBackward";
    public const string Shoot = "Shoot";

    public const string Walk = "walk";
    public const string Attack = "attack";
    public const string Dead = "dead";

    public const string Fired = "fired";
    public const string Hit = "hit";
    public const string Roar = "roar";
    public const string Flee = "flee";
    public const string Cower = "cower";
}
