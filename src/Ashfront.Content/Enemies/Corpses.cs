/*
 * Prepares the templates for dead enemies through one shared recipe, `Of`, which sets up the
 * object, has a callback build the figure and hands the resulting skeleton to the rag doll.
 */
namespace Ashfront.Content;

/// <summary>The rag dolls that replace enemies at their death.</summary>
internal static class Corpses
{
    public static readonly Template Soldier = Of(
        "Dead soldier", root => Looks.Wear(root, Cast.Soldiers), BodySounds.SoldierDeaths, armed: true);
    public static readonly Template Zombie = Of(
        "Dead zombie", root => Looks.Wear(root, Cast.Zombies), BodySounds.ZombieDeaths, armed: false);
    /// <summary>
    /// Built from the same costume as the living crawler. `Looks.Wear` would draw one of several,
    /// and the body could change its looks at death.
    /// </summary>
    public static readonly Template Crawler = Of(
        "Dead crawler", root => Skeleton.Build(root, Cast.Zombies[2]), BodySounds.ZombieDeaths, armed: false);
    /// <summary>
    /// Borrows the soldiers' cries and lowers them by the pitch.
    /// </summary>
    public static readonly Template Brute = Of(
        "Dead brute", root => Skeleton.Build(root, Cast.Brute), BodySounds.SoldierDeaths, armed: true, pitch: 0.7f);
    public static readonly Template Boss = Of(
        "Dead boss", root => Skeleton.Build(root, Cast.Boss), [BodySounds.BossRoar], armed: true, pitch: 0.85f);

    private static Template Of(string name, Func<SceneObject, Skeleton> figure, AudioClip[] cries, bool armed, float pitch = 1f) =>
        new(name, root =>
    {
        root.Layer = Layers.Debris;
        root.Speaker(range: 70f).Pitch = pitch;
        root.With(new RagDoll(figure(root), armed), new enemydeathsound { audioClips = cries });
    });
}
