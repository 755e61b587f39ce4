namespace Ashfront.Game;

/// <summary>The layers that decide what touches what, what a ray can hit and which camera draws an object.</summary>
public static class Layers
{
    /// <summary>Scenery.</summary>
    public const int Default = 0;
    public const int Player = 1;

    /// <summary>Volumes that only the player sets off and no ray hits: pick-ups, ladders, markers, melee hit boxes.</summary>
    public const int PlayerTrigger = 2;

    /// <summary>An enemy's hit boxes.</summary>
    public const int Enemy = 3;

    /// <summary>A head that may start the bullet camera.</summary>
    public const int HeadShotNow = 4;

    /// <summary>A head whose bullet is under way.</summary>
    public const int HeadShotDone = 5;
    public const int EnemyBullet = 6;

    /// <summary>The player's grenades, rockets, arrows and bottles.</summary>
    public const int Projectile = 7;

    /// <summary>The slow bullet of the bullet camera.</summary>
    public const int ActionBullet = 8;

    /// <summary>Cases, corpses and fragments, which touch nothing but the scenery.</summary>
    public const int Debris = 9;

    /// <summary>Loose and breakable things, which navigation does not bake.</summary>
    public const int Prop = 10;

    /// <summary>The gun in hand, drawn by the weapon camera alone.</summary>
    public const int Weapon = 11;

    /// <summary>What a menu shows through a camera of its own.</summary>
    public const int Showcase = 12;

    /// <summary>The volume around an enemy in which a missile, a blast or a blade is fatal. No bullet hits it.</summary>
    public const int Vitals = 13;

    /// <summary>The bounds of the world, which only the slow bullet meets.</summary>
    public const int BulletStop = 14;
}
