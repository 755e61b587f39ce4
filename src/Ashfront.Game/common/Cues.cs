namespace Ashfront.Game;

/// <summary>The animator parameters through which an enemy's rules tell its figure what to do.</summary>
public static class Cues
{
    public const string Run = "isRun";
    public const string Backward = "isBackward";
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
