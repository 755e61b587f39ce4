/*
 * Gives each tag one spelling, used to compare an object's tag, as the hit boxes and the
 * line-of-sight test do, and to look objects up by tag. The comparison is exact, case included, so
 * the text must match the scene's; the constant's name may differ, as it does for Brute.
 */
namespace Ashfront.Game;

/// <summary>The tags that scenes set and code compares.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Head = "Head";
    public const string Body = "Body";
    public const string ActionBullet = "ActionBullet";
    public const string BulletHit = "Bullethit";
    /// <summary>
    /// Takes the engine's own constant, so the two cannot drift apart.
    /// </summary>
    public const string MainCamera = Camera.MainTag;
    public const string FireButton = "FireButton";
    public const string CanvasToChild = "CanvasToChild";
    public const string HealthBar = "HealthBar";
    public const string Brute = "pagalenemy";
    public const string Satellite = "satelite";
    public const string Building = "Building";
    public const string SmallBuilding = "SmallBuilding";
    public const string Ground = "Ground";
    public const string ExplodeEffect = "ExplodeEffect";
    public const string ExplodedObject = "ExplodedObject";

    public const string Concrete = "concrete";
    public const string Metal = "metal";
    public const string Wood = "wood";
    public const string Water = "water";
    public const string Glass = "glass";
    public const string Flesh = "flesh";
    public const string NoDecal = "nodecal";
}
