namespace Ashfront.Content;

/// <summary>
/// A mesh pen that also records colliders, lamps and ladders at its pose. Scenery is drawn standing on y = 0 with its front
/// towards -z, and put on the map with <see cref="Place"/>.
/// </summary>
public sealed class SceneryBuilder : MeshBuilder
{
    private const float LowestEye = 1.1f, HighestEye = 5.5f;

    public SceneryBuilder(Plot area, int seed) => (Area, Rng, CellSize) = (area, new Rng(seed), 2f);

    /// <summary>Where the player can be; what faces away from it needs no detail.</summary>
    public Plot Area { get; }

    public Rng Rng { get; }

    internal List<Solid> Solids { get; } = [];

    internal List<BakedLamp> Lamps { get; } = [];

    internal List<LadderSite> Ladders { get; } = [];

    public Scope Place(float x, float z, float yaw = 0f, float y = 0f) => At(new Vector3(x, y, z), new Vector3(0f, yaw, 0f));

    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, Transform);

    /// <summary>Records a box without drawing it.</summary>
    public void Collide(Vector3 center, Vector3 size, string tag, Vector3 euler = default, SolidKind kind = SolidKind.Obstacle)
    {
        var pose = Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) * Transform;
        Vector3 right = pose.X.AsVector3(), up = pose.Y.AsVector3(), forward = pose.Z.AsVector3();
        var scale = new Vector3(right.Length(), up.Length(), forward.Length());
        Solids.Add(new Solid(ToWorld(center), size * scale, Rotations.Look(forward, up), tag, kind));
    }

    /// <summary>Records an upright cylinder without drawing it.</summary>
    public void CollideRound(Vector3 foot, float radius, float height, string tag)
    {
        var size = new Vector3(2f * radius, height, 2f * radius);
        Solids.Add(new Solid(ToWorld(foot with { Y = foot.Y + height / 2f }), size, Quaternion.Identity, tag, SolidKind.Column));
    }

    /// <summary>Draws a box and records it.</summary>
    public void Block(Vector3 center, Vector3 size, string tag, float bevel = 0.05f)
    {
        Box(center, size, bevel);
        Collide(center, size, tag);
    }

    public void CastShade(Vector3 center, Vector3 size) => Collide(center, size, Tags.NoDecal, kind: SolidKind.Shade);

    public void Shine(Vector3 position, Color color, float range) => Lamps.Add(new BakedLamp(ToWorld(position), color, range));

    /// <summary>Records a climb up a wall that lies in the pen's x-y plane.</summary>
    public void Climb(float height) =>
        Ladders.Add(new LadderSite(new Site(ToWorld(Vector3.Zero), Rotations.Look(Transform.Z.AsVector3()).ToEuler().Y), height));

    /// <summary>A rectangle that faces -z, with its texture tiled as on the wall behind it.</summary>
    public void Panel(float x, float y, float z, float width, float height)
    {
        float left = x - width / 2f, right = x + width / 2f, low = y - height / 2f, high = y + height / 2f;
        Face(-Vector3.UnitZ, new(left, low, z), new(right, low, z), new(right, high, z), new(left, high, z));
    }

    /// <summary>A box that stands out from a wall in the pen's x-y plane, without the faces that are too thin or high to be seen.</summary>
    public void Relief(float x, float y, float width, float height, float depth)
    {
        Vector3 a = new(x - width / 2f, y - height / 2f, -depth), c = new(x + width / 2f, y + height / 2f, -depth);
        Vector3 b = a with { X = c.X }, d = c with { X = a.X }, back = Vector3.UnitZ * depth;
        Face(-Vector3.UnitZ, a, b, c, d);
        if (ToWorld(c).Y < HighestEye) Face(Vector3.UnitY, d, c, c + back, d + back);
        if (ToWorld(a).Y > LowestEye) Face(-Vector3.UnitY, a, b, b + back, a + back);
        if (height * depth > 0.05f) Face(Vector3.UnitX, b, c, c + back, b + back).Face(-Vector3.UnitX, a, d, d + back, a + back);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public void Floor(Plot plot, float y) => Face(
        Vector3.UnitY, new(plot.West, y, plot.South), new(plot.East, y, plot.South), new(plot.East, y, plot.North),
            new(plot.West, y, plot.North));

    /// <summary>The colour, a little lighter or darker.</summary>
    public Color Vary(Color color, float amount = 0.07f) => color.Shade(1f + Rng.Range(-amount, amount));

    /// <summary>Draws with another <see cref="MeshBuilder.CellSize"/>.</summary>
    public void WithCells(float size, Action draw)
    {
        var before = CellSize;
        CellSize = size;
        draw();
        CellSize = before;
    }

    /// <summary>Draws once on each side of a box around the pen, with the pen on that wall's foot; passes the wall's length.</summary>
    public void EachSide(float width, float depth, Action<int, float> draw)
    {
        for (var side = 0; side < 4; side++)
        {
            using var turn = Place(0f, 0f, side * 90f);
            using var wall = Place(0f, -(side % 2 == 0 ? depth : width) / 2f);
            draw(side, side % 2 == 0 ? width : depth);
        }
    }

    /// <summary>Whether the player can get in front of a wall in the pen's x-y plane.</summary>
    public bool FacesPlay(float length) =>
        Area.Contains(ToWorld(new Vector3(-length * 0.4f, 0f, -4f))) || Area.Contains(ToWorld(new Vector3(length * 0.4f, 0f, -4f)));

    /// <summary>The middles of about evenly spaced steps along a length that is centred on zero.</summary>
    public static IEnumerable<float> Spaced(float length, float step)
    {
        var count = Math.Max(1, Maths.Round(length / step));
        return Enumerable.Range(0, count).Select(i => length * ((i + 0.5f) / count - 0.5f));
    }
}
