/*
 * Builds palms, weeds, bushes and trees out of simple shapes and single triangles. Weeds scatters
 * Tufts over a plot, Tree sets Foliage on a trunk, and Palm crowns its trunk with Fronds. Shape
 * and tint come from the builder's shared Rng, so an added or removed draw changes what is drawn
 * from it afterwards. Only Palm adds a collider.
 */
namespace Ashfront.Content;

/// <summary>What grows.</summary>
internal static class Plants
{
    public static void Palm(this SceneryBuilder s, float x, float z, float height = 7f)
    {
        using var pen = s.Place(x, z, s.Rng.Range(0f, 360f));
        var lean = s.Rng.Range(0.4f, 1.3f);
        const int Joints = 6;
        for (var i = 0; i < Joints; i++)
        {
            var radius = Maths.Lerp(0.27f, 0.16f, (float)i / Joints);
            // Each joint widens towards its top and runs 0.08 into the next, which gives the
            // ringed bark and leaves no gaps where the trunk bends.
            s.Use(Surfaces.Matte, s.Vary(Color.Hex(0xA88458), 0.1f)).Cylinder(Trunk(i), Trunk(i + 1.08f), radius * 0.85f, radius * 1.15f, 5);
        }

        var crown = Trunk(Joints);
        s.Use(Surfaces.Matte, Color.Hex(0xB9772E)).Sphere(crown - Vector3.UnitY * 0.15f, new Vector3(0.42f), 5);
        for (var i = 0; i < 12; i++)
        {
            // Turning 137.5 degrees each time keeps fronds from stacking above one another. Later
            // ones are greener and lifted higher.
            using var frond = s.At(crown, new Vector3(0f, i * 137.5f, 0f));
            var youth = i / 11f;
            s.Use(MapSurfaces.Sheet, s.Vary(Color.Lerp(Color.Hex(0x6F8438), Color.Hex(0x6FB04A), youth), 0.1f));
            s.Frond(s.Rng.Range(2.8f, 3.6f), Maths.Lerp(0.1f, 1.15f, youth));
        }

        // Upright, though the trunk leans: at height 7 and the largest lean of 1.3, the trunk's
        // middle is 1.3 * (3 / 7)² = 0.24 off at the box's top, just inside its half width of
        // 0.25.
        s.Collide(new(0f, 1.5f, 0f), new(0.5f, 3f, 0.5f), Tags.Wood);

        Vector3 Trunk(float joint) => new(lean * joint * joint / (Joints * Joints), height * joint / Joints, 0f);
    }

    /// <summary>A tuft of blades: weeds at a wall's foot, or a pot plant.</summary>
    public static void Tuft(this SceneryBuilder s, Vector3 foot, float size, Color color)
    {
        for (var i = 0; i < 5; i++)
        {
            using var pen = s.At(foot, new Vector3(s.Rng.Range(8f, 48f), i * 137.5f, 0f));
            s.Use(MapSurfaces.Sheet, s.Vary(color, 0.15f));
            s.Face(Vector3.UnitY, new(-0.11f * size, 0f, 0.04f), new(0.11f * size, 0f, 0.04f), new(0f, size * s.Rng.Range(0.6f, 1.1f), 0.04f));
        }
    }

    public static void Weeds(this SceneryBuilder s, Plot plot, int count, Color color)
    {
        for (var i = 0; i < count; i++) s.Tuft(s.PointIn(plot), s.Rng.Range(0.35f, 0.7f), color);
    }

    /// <summary>A faceted clump of leaves.</summary>
    public static void Foliage(this SceneryBuilder s, Vector3 center, float radius, Color color, int clumps = 4)
    {
        var smoothing = s.Smoothing;
        // Turned off for flat facets and put back after the loop, since later shapes use the same
        // builder.
        s.Smoothing = 0f;
        for (var i = 0; i < clumps; i++)
        {
            using var pen = s.At(center + (i == 0 ? default : s.Rng.InSphere.Normalized() * radius * new Vector3(0.7f, 0.45f, 0.7f)),
                s.Rng.InSphere * 90f);
            s.Use(Surfaces.Matte, s.Vary(color, 0.14f)).Sphere(default, new Vector3(radius * (i == 0 ? 0.85f : 0.6f)), 6);
        }

        s.Smoothing = smoothing;
    }

    /// <summary>A tree beyond the fence.</summary>
    public static void Tree(this SceneryBuilder s, float x, float z, float height, Color color)
    {
        s.Use(Surfaces.Matte, Paints.DarkTimber).Cylinder(new(x, 0f, z), new(x, height * 0.6f, z), 0.35f, 0.2f, 5);
        s.Foliage(new(x, height * 0.68f, z), height * 0.38f, color);
    }

    /// <summary>A leaf that arches along +z, with a row of leaflets hanging to each side.</summary>
    private static void Frond(this SceneryBuilder s, float length, float lift)
    {
        const int Leaflets = 7;
        for (var i = 0; i < Leaflets; i++)
        {
            Vector3 from = Spine(i), to = Spine(i + 1);
            // The sine makes leaflets widest near the middle: about 0.41 at the first, 0.72 at the
            // fourth and 0.44 at the last.
            var width = 0.72f * Maths.Sin(35f + 125f * i / Leaflets);
            foreach (var side in (ReadOnlySpan<float>)[-width, width])
            {
                s.Face(Vector3.UnitY, from, to, to + (to - from) * 0.35f + new Vector3(side, -0.45f * width, 0f));
            }
        }

        // Height rises with lift and falls with the square of the step. At lift 0.1 the tip hangs
        // 0.62 lengths below the crown; at 1.15 it ends 0.43 above.
        Vector3 Spine(float step) => length * step / Leaflets * new Vector3(0f, lift - 0.72f * step / Leaflets, 1f - 0.25f * lift);
    }
}
