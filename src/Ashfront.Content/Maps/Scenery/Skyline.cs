namespace Ashfront.Content;

/// <summary>The land and buildings far beyond a map's edge.</summary>
internal static class Skyline
{
    /// <summary>A faceted range of hills round the map between two bearings, coloured from foot to crest.</summary>
    /// <param name="plateau">Below 1, the peaks are cut flat at this share of the height.</param>
    public static void Hills(this SceneryBuilder s, float radius, float height, Color foot, Color crest, float plateau = 1f,
        float from = 0f, float to = 360f)
    {
        const int Rows = 4;
        var seed = s.Rng.Int(0, 1000);
        var steps = (int)((to - from) / 5f);
        for (var step = 0; step < steps; step++)
        {
            for (var row = 0; row < Rows; row++)
            {
                s.Use(Surfaces.Sand, s.Vary(Color.Lerp(foot, crest, row / (Rows - 1f)), 0.03f));
                s.Face(Vector3.UnitY, Point(step, row), Point(step + 1, row), Point(step + 1, row + 1));
                s.Face(Vector3.UnitY, Point(step, row), Point(step + 1, row + 1), Point(step, row + 1));
            }
        }

        Vector3 Point(int step, int row)
        {
            var bearing = float.Lerp(from, to, (float)step / steps);
            var peak = MathF.Min(plateau, 0.12f + Noise.Edge(0.25f, 0.85f, Noise.Fractal(bearing / 360f, 0f, 11, 3, seed)));
            if (to - from < 360f) peak *= Noise.Edge(0f, 5f, Math.Min(step, steps - step));
            var rough = Noise.Hash(step % steps, row, seed);
            var distance = radius + (row + rough * 0.7f) * height * 0.3f;
            var rise = height * peak * MathF.Pow((float)row / Rows, 1.3f) * (0.94f + 0.12f * rough);
            return new Vector3(Maths.Sin(bearing) * distance, rise - 0.5f, Maths.Cos(bearing) * distance);
        }
    }

    /// <summary>A far building: a stepped block with rows of windows on the sides that face the map.</summary>
    /// <param name="lit">The share of its windows that shine.</param>
    public static void FarBlock(this SceneryBuilder s, Vector3 foot, Vector3 size, Color color, float lit = 0f) => s.WithCells(100f, () =>
    {
        using var pen = s.At(foot);
        s.Use(Surfaces.Plaster, color).Box(new(0f, size.Y / 2f, 0f), size);
        s.Color = color.Shade(0.88f);
        s.Box(new(0f, size.Y, 0f), new(size.X + 0.4f, 0.4f, size.Z + 0.4f));
        s.Box(new(size.X * s.Rng.Range(-0.2f, 0.2f), size.Y + 1.2f, 0f), new(size.X * 0.4f, 2.2f, size.Z * 0.45f));
        s.EachSide(size.X, size.Z, (_, length) =>
        {
            if (Vector3.Dot(s.Transform.Z.AsVector3(), foot) < 0f) return;
            for (var y = size.Y - 2f; y > 6.5f; y -= 3.2f)
            {
                foreach (var x in SceneryBuilder.Spaced(length - 1f, 2.8f))
                {
                    var shines = s.Rng.Chance(lit);
                    s.Use(shines ? Surfaces.Glow : Surfaces.Plaster,
                        shines ? s.Vary(Paints.Sodium, 0.2f) : Color.Lerp(color, Paints.Glass, 0.7f));
                    s.Panel(x, y, -0.12f, 1.1f, 1.4f);
                }
            }
        });
    });

    /// <summary>Points scattered round the map between two distances and two bearings.</summary>
    public static IEnumerable<Vector3> Around(this SceneryBuilder s, int count, float near, float far, float from = 0f, float to = 360f) =>
        Enumerable.Range(0, count).Select(i =>
            Rotations.Yaw(float.Lerp(from, to, (i + s.Rng.Value) / count)).Turn(Vector3.UnitZ) * s.Rng.Range(near, far));
}
