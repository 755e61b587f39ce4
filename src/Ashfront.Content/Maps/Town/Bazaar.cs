namespace Ashfront.Content;

/// <summary>The cloth, pots and stalls that give the town its colour.</summary>
internal static class Bazaar
{
    private static readonly Color[] Dyes = [Paints.Red, Paints.Teal, Paints.Yellow, Paints.Blue, Paints.Orange, Color.Hex(0x8A2F45)];

    /// <summary>Striped cloth that slopes out from a wall, with a scalloped hem.</summary>
    public static void Awning(this SceneryBuilder s, Vector3 top, float width, float reach, Color color)
    {
        using var pen = s.At(top);
        var stripes = Maths.Round(width / 1f) * 2 + 1;
        float drop = -reach * 0.36f, half = width / stripes / 2f;
        foreach (var (index, x) in SceneryBuilder.Spaced(width, width / stripes).Index())
        {
            s.Use(MapSurfaces.Sheet, index % 2 == 0 ? color.Shade(1.1f) : Paints.Chalk);
            Vector3 left = new(x - half, drop, -reach), right = new(x + half, drop, -reach), hem = new(0f, -0.13f, 0f);
            s.Face(Vector3.UnitY, new(x - half, 0f, 0f), new(x + half, 0f, 0f), right, left);
            s.Face(-Vector3.UnitZ, left, right, right + hem, new(x, drop - 0.22f, -reach), left + hem);
        }
    }

    /// <summary>A bordered rug with a lozenge, facing -z.</summary>
    public static void Rug(this SceneryBuilder s, Vector3 center, float width, float height)
    {
        using var pen = s.At(center);
        var dye = s.Rng.Int(0, Dyes.Length);
        s.Use(MapSurfaces.Sheet, Dyes[dye].Shade(0.8f));
        s.Panel(0f, 0f, 0f, width, height);
        s.Color = Paints.Burlap.Shade(1.15f);
        s.Panel(0f, 0f, -0.008f, width - 0.16f, height - 0.16f);
        s.Color = Dyes[dye];
        s.Panel(0f, 0f, -0.016f, width - 0.28f, height - 0.28f);
        foreach (var (size, color, z) in new[] { (0.33f, Paints.Chalk, -0.024f), (0.22f, Dyes[(dye + 1) % Dyes.Length], -0.032f) })
        {
            s.Color = color;
            s.Face(-Vector3.UnitZ, new(-width * size, 0f, z), new(0f, height * size, z), new(width * size, 0f, z), new(0f, -height * size, z));
        }
    }

    public static void Pot(this SceneryBuilder s, Vector3 foot, float height, bool planted = false)
    {
        using var pen = s.At(foot, default, new Vector3(height));
        s.Use(Surfaces.Plaster, s.Vary(s.Rng.Chance(0.25f) ? Paints.Teal : Paints.Terracotta, 0.12f));
        s.Lathe(default, Vector3.UnitY, 7, (0.2f, 0f), (0.38f, 0.5f), (0.2f, 0.86f), (0.27f, 1f));
        if (planted) s.Tuft(new(0f, 0.9f, 0f), 1.2f, Paints.Leaf);
    }

    /// <summary>A counter of produce under a striped roof.</summary>
    public static void Stall(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(Surfaces.Planks, Paints.Timber);
        s.Block(new(0f, 0.47f, 0f), new(3f, 0.94f, 1.5f), Tags.Wood, 0.03f);
        s.Use(MapSurfaces.Sheet, color.Shade(0.85f));
        s.Panel(0f, 0.66f, -0.77f, 2.7f, 0.5f);
        s.Use(Surfaces.Planks, Paints.DarkTimber);
        s.EachSide(2.9f, 1.4f, (_, length) => s.Rod(new(length / 2f, 0.9f, 0f), new(length / 2f, 2.8f, 0f), 0.09f));
        foreach (var side in new[] { 0f, 180f })
        {
            using var half = s.Place(0f, 0f, side);
            s.Awning(new(0f, 3.05f, 0f), 3.5f, 1.45f, color);
        }

        s.CastShade(new(0f, 2.8f, 0f), new(3.2f, 0.1f, 2.6f));
        foreach (var tray in new[] { -0.95f, 0f, 0.95f })
        {
            s.Use(Surfaces.Planks, Paints.Timber.Shade(0.8f)).Box(new(tray, 1.01f, 0f), new(0.85f, 0.14f, 1.2f));
            var goods = s.Rng.Pick([Paints.Orange, Paints.Red, Paints.Yellow, Color.Hex(0x86B33F), Color.Hex(0x7A3B69)]);
            if (tray == 0f) s.Fruit(goods);
            else foreach (var row in new[] { -0.3f, 0.3f }) s.Use(Surfaces.Sand, goods)
                .Cylinder(new(tray, 1.08f, row), new(tray, 1.4f, row), 0.32f, 0f, 7);
        }

        s.Pot(new(1.8f, 0f, 0.3f), 0.8f);
    }

    private static void Fruit(this SceneryBuilder s, Color color)
    {
        for (var i = 0; i < 7; i++)
        {
            var center = new Vector3(i % 2 * 0.36f - 0.18f, 1.18f, i * 0.14f - 0.42f);
            s.Use(Surfaces.Matte, s.Vary(color, 0.15f)).Sphere(center, new Vector3(0.17f), 5);
        }
    }

    public static void Cart(this SceneryBuilder s, float x, float z, float yaw)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(Surfaces.Planks, Paints.Teal).Box(new(0f, 0.85f, 0f), new(1.3f, 0.5f, 2.1f), 0.03f, taper: new(1.12f, 1.05f));
        s.Mirrored(() =>
        {
            s.Use(Surfaces.Planks, Paints.DarkTimber);
            s.Rod(new(0.5f, 0.65f, 0.8f), new(0.45f, 0.05f, 2f), 0.08f);
            s.Lathe(new(0.74f, 0.55f, -0.2f), Vector3.UnitX, 12, (0.45f, 0f), (0.55f, 0f), (0.55f, 0.09f), (0.45f, 0.09f), (0.45f, 0f));
            for (var i = 0; i < 3; i++) s.Box(new(0.78f, 0.55f, -0.2f), new(0.05f, 1f, 0.06f), 0f, new(i * 60f, 0f, 0f));
        });
        for (var i = 0; i < 5; i++)
        {
            s.Use(Surfaces.Cloth, s.Vary(Paints.Burlap, 0.12f))
                .Sphere(new((i % 2 - 0.5f) * 0.55f, 1.18f, (i - 2) * 0.36f), new(0.36f, 0.24f, 0.32f), 6);
        }

        s.Collide(new(0f, 0.6f, 0f), new(1.6f, 1.2f, 2.2f), Tags.Wood);
    }

    /// <summary>A string of pennants across a street.</summary>
    public static void Bunting(this SceneryBuilder s, Vector3 from, Vector3 to)
    {
        s.Wire(from, to);
        var points = Access.Sag(from, to, 0.7f, Maths.Round(Vector3.Distance(from, to) / 0.65f));
        for (var i = 1; i < points.Length; i++)
        {
            s.Use(MapSurfaces.Sheet, i % 3 == 0 ? Paints.Chalk : Dyes[i % 5].Shade(1.15f));
            var tip = (points[i - 1] + points[i]) / 2f + new Vector3(0.08f, -0.55f, 0.08f);
            s.Face(Vector3.UnitY, points[i - 1], Vector3.Lerp(points[i - 1], points[i], 0.8f), tip);
        }
    }

    /// <summary>A length of dyed cloth slung between two walls for shade.</summary>
    public static void Sail(this SceneryBuilder s, Vector3 from, Vector3 to, float width, Color color)
    {
        var side = Vector3.Cross(Vector3.UnitY, to - from).Normalized() * (width / 2f);
        var points = Access.Sag(from, to, 0.8f, 6);
        for (var i = 1; i < points.Length; i++)
        {
            s.Use(MapSurfaces.Sheet, color.Shade(i % 2 == 0 ? 1.2f : 1.1f));
            s.Face(Vector3.UnitY, points[i - 1] - side, points[i - 1] + side, points[i] + side, points[i] - side);
        }
    }
}
