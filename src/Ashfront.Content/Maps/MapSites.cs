namespace Ashfront.Content;

/// <summary>A place on a map's floor and the way that whatever stands there faces.</summary>
public readonly record struct Site(Vector3 Position, float Yaw = 0f)
{
    public Vector3 Euler => new(0f, Yaw, 0f);

    public Quaternion Rotation => Rotations.Yaw(Yaw);

    public static implicit operator Site((float X, float Z, float Yaw) site) => new(new Vector3(site.X, 0f, site.Z), site.Yaw);

    /// <summary>Faces the middle of the map.</summary>
    public static implicit operator Site((float X, float Z) site) => (site.X, site.Z, MathF.Atan2(-site.X, -site.Z) * Maths.ToDegrees);
}

/// <summary>Where a camera stands and what it looks at.</summary>
public readonly record struct Viewpoint(string Name, Vector3 Position, Vector3 Target)
{
    public Quaternion Rotation => Rotations.Look(Target - Position);
}

/// <summary>A guided level: where the player starts, and where its enemies stand in turn.</summary>
/// <param name="Start">Faces a little past the first enemy, or automatic fire would open up before the player has moved.</param>
public sealed record GuidedRoute(int Level, Site Start, Site[] Enemies);

/// <summary>The places on a map that a scene fills. All are in world space, on open ground that can be walked to.</summary>
public sealed record MapSites
{
    public required Site[] PlayerStarts { get; init; }

    /// <summary>From anywhere on the map at least five lie between 19.5 and 60 units away.</summary>
    public required Site[] WaveSpawns { get; init; }

    public required GuidedRoute[] Routes { get; init; }

    public required Site[] Drums { get; init; }

    public required Site[] BreakableProps { get; init; }

    public required Site[] LooseProps { get; init; }

    public required Site[] PickUps { get; init; }

    public required Site[] GunPosts { get; init; }

    public required Site[] Turrets { get; init; }

    /// <summary>Off the main routes, as are the <see cref="Walkers"/>.</summary>
    public required Site Robot { get; init; }

    public required Site[] Walkers { get; init; }

    /// <summary>The map's best views. The last looks down on all of it.</summary>
    public required Viewpoint[] Showcase { get; init; }

    /// <summary>Every site, with the name of its group.</summary>
    public IEnumerable<(string Group, Site Site)> All =>
        from named in new (string Name, Site[] Sites)[]
        {
            (nameof(PlayerStarts), PlayerStarts), (nameof(WaveSpawns), WaveSpawns), (nameof(Drums), Drums),
            (nameof(Routes), [.. Routes.SelectMany(route => route.Enemies.Prepend(route.Start))]),
            (nameof(BreakableProps), BreakableProps), (nameof(LooseProps), LooseProps), (nameof(PickUps), PickUps),
            (nameof(GunPosts), GunPosts), (nameof(Turrets), Turrets), (nameof(Robot), [Robot]), (nameof(Walkers), Walkers),
        }
        from site in named.Sites
        select (named.Name, site);
}
