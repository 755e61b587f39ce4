/*
 * Holds a rectangle by its four edges and derives its size, middle and grown copies; points on an
 * edge count as inside, and height is ignored.
 */
namespace Ashfront.Content;

/// <summary>A rectangle of ground along the axes; north is +z.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;

    public float Depth => North - South;

    public Vector3 Center => new((West + East) * 0.5f, 0f, (South + North) * 0.5f);

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);
}
