/*
 * Draws freight containers singly, in stacks or as an open tunnel. Container does the drawing and
 * adds no collision, so Stacks gives each stack one solid box and Tunnel gives its roof and walls
 * thin ones. The three share the size constants and the Liveries table, where a number picks the
 * paint, the ink and the name. Paint, branding and turn come partly from the builder's Rng, so the
 * order of calls affects the look.
 */
namespace Ashfront.Content;

/// <summary>Freight containers. Each lies along the pen's x axis.</summary>
internal static class Containers
{
    public const float Height = 2.6f;
    public const float Long = 12f;
    public const float Short = 6f;
    private const float Width = 2.5f;

    /// <summary>
    /// Paint covers the body, Ink colours the name, badge and door label, and Line is the name
    /// written on the long sides.
    /// </summary>
    private static readonly (Color Paint, Color Ink, string Line)[] Liveries =
    [
        (Color.Hex(0xD24A35), Paints.Chalk, "KORUV"), (Color.Hex(0x2F7CC8), Paints.Chalk, "NAVRU"), (Color.Hex(0xF2B52E), Paints.Iron, "SUVRO"),
        (Color.Hex(0x2FA39A), Paints.Chalk, "TELUK"), (Color.Hex(0xEC7C2C), Paints.Chalk, "BRASK"), (Color.Hex(0xDCDDD8), Paints.Blue, "OSKEL"),
        (Color.Hex(0x4E9A4C), Paints.Chalk, "VELDU"),
    ];

    /// <summary>Stacks side by side, as high as each digit of <paramref name="heights"/> says.</summary>
    public static void Stacks(this SceneryBuilder s, float x, float z, float yaw, float length, string heights, float y = 0f)
    {
        using var pen = s.Place(x, z, yaw, y);
        var livery = s.Rng.Int(0, Liveries.Length);
        foreach (var (row, digit) in heights.Index())
        {
            // Subtracting '0' turns the character into a number, so the text must hold digits
            // only. \"231\" makes three stacks, at offsets -2.56, 0 and 2.56, and a 0 draws
            // nothing but keeps its place in the row.
            var (count, offset) = (digit - '0', (row - (heights.Length - 1) / 2f) * (Width + 0.06f));
            // The box is as wide as the spacing between stacks, so neighbours touch and leave no
            // slit to slip into or shoot through.
            s.Collide(new(0f, count * Height / 2f, offset), new(length, count * Height, Width + 0.06f), Tags.Metal, kind: SolidKind.Mass);
            for (var level = 0; level < count; level++)
            {
                using var place = s.Place(0f, offset, s.Rng.Chance(0.5f) ? 180f : 0f, level * Height);
                // The number grows with each container and Container wraps it. The steps are
                // smaller than the table, so two containers drawn in a row do not share a livery.
                s.Container(length, livery += s.Rng.Int(1, 4));
            }
        }
    }

    /// <summary>An empty container with both ends open, to run through.</summary>
    public static void Tunnel(this SceneryBuilder s, float x, float z, float yaw, float length, int livery)
    {
        using var pen = s.Place(x, z, yaw);
        // The livery must be a valid index here, since the inner walls below use it without
        // wrapping.
        s.Container(length, livery, open: true);
        s.Collide(new(0f, Height - 0.08f, 0f), new(length, 0.16f, Width), Tags.Metal);
        s.Shine(new(0f, 2f, 0f), Color.Grey(0.5f), length * 0.6f);
        s.Use(Surfaces.Planks, Paints.Timber.Shade(1.25f));
        s.Floor(new Plot(-length / 2f, -1.2f, length / 2f, 1.2f), 0.03f);
        foreach (var side in new[] { -1f, 1f })
        {
            s.Collide(new(0f, Height / 2f, side * 1.19f), new(length, Height, 0.12f), Tags.Metal);
            // Container draws the outside. These panels face -z of their pen, so the one on the -z
            // side is turned by 180 degrees to look inwards too.
            using var wall = s.Place(0f, side * 1.12f, side > 0f ? 0f : 180f);
            s.Use(Surfaces.RibbedMetal, Liveries[livery].Paint);
            s.Panel(0f, Height / 2f, 0f, length, Height);
        }
    }

    /// <summary>
    /// Draws one container on the pen's floor, centred, with its length along x. The livery may
    /// exceed the table, as the remainder wraps it. The branding is drawn from Rng once, before the
    /// sides, so both long sides agree.
    /// </summary>
    public static void Container(this SceneryBuilder s, float length, int livery, bool open = false)
    {
        var (paint, ink, line) = Liveries[livery % Liveries.Length];
        paint = s.Vary(paint);
        var (frame, branded) = (paint.Shade(0.78f), s.Rng.Chance(0.75f));
        s.WithCells(open ? 2f : 6f, () =>
            s.Use(Surfaces.RibbedMetal, paint).Box(new(0f, Height - 0.08f, 0f), new(length - 0.2f, 0.1f, Width - 0.2f)));
        s.EachSide(length, Width, (side, span) =>
        {
            s.Use(MapSurfaces.Steel, frame).Box(new(span / 2f - 0.1f, Height / 2f, 0.1f), new(0.2f, Height, 0.2f));
            s.Box(new(0f, Height - 0.09f, 0.08f), new(span - 0.4f, 0.14f, 0.14f));
            // Odd sides are the two ends. An open one keeps its corner posts and top beam but gets
            // no sill or panel, so nothing crosses the way through.
            if (open && side % 2 == 1) return;
            s.Box(new(0f, 0.09f, 0.08f), new(span - 0.4f, 0.18f, 0.14f));
            s.Use(side == 1 ? Surfaces.Planks : Surfaces.RibbedMetal, paint);
            s.Panel(0f, Height / 2f, 0.07f, span - 0.2f, Height - 0.1f);
            // Side 1 is the door end, with locking bars, handles and a dark seam down the middle.
            // Side 3, the other end, stays plain.
            if (side == 1)
            {
                s.Use(MapSurfaces.Steel, Paints.Zinc.Shade(1.2f));
                foreach (var bar in new[] { -0.78f, -0.26f, 0.26f, 0.78f }) s.Panel(bar, Height / 2f, 0f, 0.05f, Height - 0.2f);
                foreach (var handle in new[] { -0.42f, 0.42f }) s.Panel(handle, 1f, 0.02f, 0.34f, 0.06f);
                s.Color = Paints.Soot;
                s.Panel(0f, Height / 2f, 0.05f, 0.04f, Height - 0.3f);
                s.Color = ink;
                s.Panel(0.52f, 1.9f, 0.05f, 0.36f, 0.26f);
            }
            else if (side != 3 && branded)
            {
                s.Use(Surfaces.RibbedMetal, ink);
                s.Write(line, new(0.5f, 1.35f, 0.045f), span > Short ? 1.15f : 0.8f);
                // Moves the badge nearer the middle on short containers. It is a diamond about
                // (badge, 1.35), 1 wide and 1.2 high.
                var badge = span > Short ? -3f : -1.9f;
                s.Face(-Vector3.UnitZ, new(badge - 0.5f, 1.35f, 0.045f), new(badge, 1.95f, 0.045f), new(badge + 0.5f, 1.35f, 0.045f),
                    new(badge, 0.75f, 0.045f));
            }
        });
    }
}
