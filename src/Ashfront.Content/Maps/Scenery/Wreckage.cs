namespace Ashfront.Content;

/// <summary>What a fire has left of a lorry, drawn over its cab and chassis.</summary>
internal static class Wreckage
{
    private static readonly Color Char = Color.Hex(0x3E3632);

    /// <summary>Boards burnt to uneven stumps between steel stakes, buckled hoops, a rag of canvas and what was the load.</summary>
    public static void BurntBed(this SceneryBuilder s, Color paint, (float Z, float Y)[] hoop)
    {
        float[] lengths = [3.8f, 2.9f, 1.5f, 3.8f, 3.8f, 2.3f];
        foreach (var (i, length) in lengths.Index())
        {
            var (x, y) = (i < 3 ? 1.15f : -1.15f, 1.3f + i % 3 * 0.23f);
            s.Use(Surfaces.Wood, Color.Lerp(paint.Shade(1.15f), Char, i % 3 * 0.22f))
                .Box(new(x, y, -3.45f + length / 2f), new(0.06f, 0.19f, length));
            if (length < 3.8f) s.Use(Surfaces.Wood, Char).Beam(new(x, y, -3.46f + length), new(x, y - 0.06f, -3.1f + length), 0.06f, 0.12f);
        }

        // The tailboard hangs by one hinge.
        using (s.At(new(0f, 1.12f, -3.5f), new(-14f, 0f, -6f)))
        {
            s.Use(Surfaces.Wood, paint.Shade(1.15f));
            for (var i = 0; i < 3; i++) s.Box(new(0f, 0.16f + i * 0.22f, 0f), new(2.3f, 0.19f, 0.06f));
            s.Use(MapSurfaces.Steel, Paints.Rust).Mirrored(() => s.Box(new(0.75f, 0.36f, -0.04f), new(0.1f, 0.74f, 0.05f)));
        }

        var ribs = new Vector3[4][];
        for (var i = 0; i < ribs.Length; i++)
        {
            ribs[i] = [.. hoop.Select(point => new Vector3(point.Z, point.Y, 0.2f - i * 1.15f) + s.Rng.InSphere * (point.Y - 1.8f) * 0.1f)];
            s.Use(MapSurfaces.Steel, Paints.Rust.Shade(0.7f))
                .Tube([ribs[i][0] with { X = -1.2f, Y = 1.05f }, .. ribs[i], ribs[i][^1] with { X = 1.2f, Y = 1.05f }], 0.05f, sides: 4);
        }

        for (var i = 0; i < hoop.Length - 1; i++)
        {
            Vector3 a = ribs[0][i], b = ribs[0][i + 1], c = ribs[1][i + 1], d = ribs[1][i], outward = (a + b) / 2f - Vector3.UnitY * 2f;
            var tip = Vector3.Lerp((c + d) / 2f, ribs[2][i], 0.35f + i % 3 * 0.3f) - Vector3.UnitY * 0.15f;
            s.Use(MapSurfaces.Sheet, Paints.Burlap.Shade(0.9f)).Face(outward, a, b, c).Face(outward, a, c, d);
            s.Use(MapSurfaces.Sheet, Color.Lerp(Paints.Burlap, Char, 0.55f)).Face(outward, d, c, tip);
        }

        s.Use(Surfaces.Planks, Paints.Timber.Shade(0.75f)).Box(new(-0.45f, 1.6f, -2.6f), new(0.9f, 0.85f, 0.9f), 0.03f, new(0f, 14f, 0f));
        s.Use(MapSurfaces.Steel, Paints.Rust).Lathe(new(0.55f, 1.5f, -2.9f), new(0.1f, 0f, 1f), 8, (0.32f, 0f), (0.32f, 0.9f));
    }

    /// <summary>The bonnet blown open over a blackened engine, and scorch marks up the cab.</summary>
    public static void BurntCab(this SceneryBuilder s, Color paint)
    {
        s.Use(MapSurfaces.Steel, Char).Box(new(0f, 1.72f, 2.7f), new(1.15f, 0.1f, 1.05f)).Box(new(0f, 1.82f, 2.75f), new(0.5f, 0.2f, 0.7f), 0.05f);
        s.Use(MapSurfaces.Steel, paint).Box(new(0.08f, 2.2f, 2.55f), new(1.4f, 0.06f, 1.2f), 0.02f, new(-48f, 8f, 6f));
        s.Use(MapSurfaces.Steel, Paints.Rust).Box(new(0f, 2.56f, 1.15f), new(1.8f, 0.05f, 1.15f), 0.02f, taper: new(0.8f, 0.8f));
        s.Use(Surfaces.Matte, Paints.Soot).Box(new(0f, 2.1f, 0.39f), new(1.2f, 0.42f, 0.04f));
    }
}
