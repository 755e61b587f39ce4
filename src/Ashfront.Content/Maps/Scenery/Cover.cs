/*
 * Builds low objects to hide behind, from sandbags and barriers to crates, drums and cable reels,
 * along with a cone that has no collision. The usual path is to open a pen at the given place,
 * draw the detailed shape, and finish with one plain box in the same pen, so that a yaw turns both
 * alike. Crates differs by giving each case its own box, and CrateShape works on any MeshBuilder
 * and leaves collision to its caller. Pallet is the shared base of Pallets and Cargo, which both
 * count on its top being at 0.18.
 */
namespace Ashfront.Content;

/// <summary>Things to crouch behind.</summary>
internal static class Cover
{
    /// <summary>
    /// Built once and added many times, in white so that the colour given with each bag decides how
    /// it looks. A bag is 0.9 long and 0.3 high.
    /// </summary>
    private static readonly Model Sandbag = MeshBuilder.Make(m =>
    {
        m.Smoothing = 70f;
        m.Use(Surfaces.Cloth, Color.White);
        m.Loft(8, 0.55f, new(new(0f, -0.15f, 0f), 0.7f, 0.46f), new(default, 0.9f, 0.64f), new(new(0f, 0.15f, 0f), 0.7f, 0.46f));
    });

    /// <summary>A chest-high wall of bags, that many long.</summary>
    public static void Sandbags(this SceneryBuilder s, float x, float z, float yaw, int bags = 4, float y = 0f)
    {
        using var pen = s.Place(x, z, yaw, y);
        for (var course = 0; course < 4; course++)
        {
            // Odd courses have one bag fewer, and centring then shifts them by half a bag, as in
            // brickwork. Four bags lie at -1.14, -0.38, 0.38 and 1.14, the three above at -0.76, 0
            // and 0.76.
            var count = bags - course % 2;
            foreach (var along in SceneryBuilder.Spaced(count * 0.76f, 0.76f))
            {
                // Both steps are smaller than a bag, 0.76 against 0.9 along and 0.265 against 0.3
                // up, so the bags press into one another and the small random tilt opens no holes.
                using var bag = s.At(new(along, 0.14f + course * 0.265f, s.Rng.Range(-0.04f, 0.04f)), s.Rng.InSphere * 5f);
                s.Add(Sandbag, s.Vary(Paints.Burlap, 0.1f));
            }
        }

        s.Collide(new(0f, 0.54f, 0f), new(bags * 0.76f, 1.08f, 0.6f), Tags.Concrete);
    }

    /// <summary>A concrete road barrier with a painted band.</summary>
    public static void Barrier(this SceneryBuilder s, float x, float z, float yaw, Color band)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(Surfaces.Plaster, s.Vary(Paints.Concrete.Shade(1.12f)));
        // The outline is the cross-section, drawn out to a length of 3: a foot 0.8 wide that
        // narrows to 0.34 above a height of 0.5.
        s.Extrude(3f, 0.04f, (-0.4f, 0f), (0.4f, 0f), (0.4f, 0.2f), (0.17f, 0.5f), (0.17f, 1.1f), (-0.17f, 1.1f), (-0.17f, 0.5f), (-0.4f, 0.2f));
        // These are 0.02 deeper than the foot, so they show as dark patches on both faces.
        s.Mirrored(() => s.Use(Surfaces.Plaster, Paints.Soot).Box(new(0.8f, 0.06f, 0f), new(0.4f, 0.12f, 0.82f)));
        foreach (var side in new[] { 0f, 180f })
        {
            using var face = s.Place(0f, 0f, side);
            // The second colour is chosen to stand out: soot beside yellow, chalk beside other
            // bands.
            s.Chevrons(new(0f, 0.82f, -0.18f), 2.7f, 0.32f, band, band == Paints.Yellow ? Paints.Soot : Paints.Chalk);
        }

        s.Collide(new(0f, 0.55f, 0f), new(3f, 1.1f, 0.6f), Tags.Concrete);
    }

    /// <summary>A braced wooden case standing on the pen.</summary>
    public static void CrateShape(this MeshBuilder m, float size, Color color)
    {
        // The battens are centred on edge, half a batten inside, so their outer faces lie flush
        // with the full size. For a size of 1 the batten is 0.13 and edge is 0.435.
        float half = size / 2f, batten = size * 0.13f, edge = half - batten / 2f;
        // Slightly smaller than the frame, so the battens stand proud of the planks.
        m.Use(Surfaces.Planks, color).Box(new(0f, half, 0f), new(size - 0.08f, size - 0.03f, size - 0.08f));
        m.Color = color.Shade(0.76f);
        for (var side = 0; side < 4; side++)
        {
            // A quarter turn for each side: one upright, two cross battens and a diagonal per pass
            // make up the whole frame, with no corner drawn twice.
            using var pen = m.At(new(0f, half, 0f), new(0f, side * 90f, 0f));
            m.Box(new(edge, 0f, -edge), new(batten, size, batten));
            foreach (var y in new[] { -edge, edge }) m.Rod(new(batten - half, y, -edge), new(half - batten, y, -edge), batten);
            m.Rod(new(-edge, -edge, 0.04f - half), new(edge, edge, 0.04f - half), 0.05f, batten);
        }
    }

    /// <summary>One case, two side by side, or two with a third on top.</summary>
    public static void Crates(this SceneryBuilder s, float x, float z, float yaw, int count = 3, float y = 0f)
    {
        // The third case starts at 1.3, the size of the first, so it rests on top of it; change
        // the two together. A single case is centred, and a count above 3 still gives three.
        using var pen = s.Place(x, z, yaw, y);
        (float X, float Y, float Size)[] stack = [(count == 1 ? 0f : -0.6f, 0f, 1.3f), (0.62f, 0f, 1.1f), (-0.55f, 1.3f, 0.95f)];
        foreach (var crate in stack.Take(count))
        {
            using var place = s.Place(crate.X, 0f, crate.Y > 0f ? 18f : 0f, crate.Y);
            s.CrateShape(crate.Size, s.Vary(s.Rng.Chance(0.25f) ? Paints.Olive.Shade(1.35f) : Paints.Timber.Shade(1.12f), 0.1f));
            s.Collide(new(0f, crate.Size / 2f, 0f), new(crate.Size), Tags.Wood);
        }
    }

    /// <summary>Three empty drums in a huddle. None is red: red ones explode.</summary>
    public static void Barrels(this SceneryBuilder s, float x, float z)
    {
        using var pen = s.Place(x, z, s.Rng.Range(0f, 360f));
        foreach (var foot in new Vector3[] { new(-0.37f, 0f, -0.3f), new(0.37f, 0f, -0.3f), new(0f, 0f, 0.33f) })
        {
            var color = s.Vary(s.Rng.Pick([Paints.Blue, Paints.Teal.Shade(0.8f), Paints.Olive, Paints.Zinc]));
            // The last point drops inside the rim, from 1.02 to 0.98, which leaves the lid sunk
            // below a raised lip.
            s.Use(MapSurfaces.Steel, color.Shade(1.1f)).Lathe(foot, Vector3.UnitY, 10, (0.33f, 0f), (0.33f, 1.02f), (0.29f, 0.98f));
            s.Color = s.Rng.Chance(0.5f) ? Paints.Chalk : color.Shade(0.7f);
            s.Cylinder(foot with { Y = 0.36f }, foot with { Y = 0.66f }, 0.345f);
        }

        // One box for all three drums. It is added in the randomly turned pen, so it follows the
        // huddle.
        s.Collide(new(0f, 0.52f, 0f), new(1.3f, 1.04f, 1.25f), Tags.Metal);
    }

    /// <summary>
    /// Piles up tyres 0.28 high, each nudged sideways at random. The profile ends where it began,
    /// which closes the ring and leaves a hole of radius 0.26. The solid is one straight box that
    /// ignores the nudges: four tyres make it 1.12 high.
    /// </summary>
    public static void Tyres(this SceneryBuilder s, float x, float z, int count = 4)
    {
        using var pen = s.Place(x, z);
        for (var i = 0; i < count; i++)
        {
            s.Use(Surfaces.Matte, s.Vary(Color.Hex(0x38383C), 0.15f));
            s.Lathe(s.Rng.InSphere.Flat() * 0.09f + Vector3.UnitY * (i * 0.28f), Vector3.UnitY, 10,
                (0.26f, 0.02f), (0.5f, 0f), (0.55f, 0.14f), (0.48f, 0.28f), (0.26f, 0.26f), (0.26f, 0.02f));
        }

        s.Collide(new(0f, count * 0.14f, 0f), new(0.95f, count * 0.28f, 0.95f), Tags.NoDecal);
    }

    /// <summary>A stack of bare pallets.</summary>
    public static void Pallets(this SceneryBuilder s, float x, float z, float yaw, int count = 6)
    {
        using var pen = s.Place(x, z, yaw);
        for (var i = 0; i < count; i++)
        {
            // The step of 0.18 is exactly a pallet's height, so the layers touch. Each is twisted
            // a little, while the box below stays straight.
            using var layer = s.Place(0f, 0f, s.Rng.Range(-6f, 6f), i * 0.18f);
            s.Pallet();
        }

        s.Collide(new(0f, count * 0.09f, 0f), new(1.6f, count * 0.18f, 1.3f), Tags.Wood);
    }

    /// <summary>A pallet of goods strapped under a tarpaulin.</summary>
    public static void Cargo(this SceneryBuilder s, float x, float z, float yaw, Color tarpaulin, float y = 0f)
    {
        using var pen = s.Place(x, z, yaw, y);
        // Drawn once and kept, because the load, the straps and the collision all have to agree on
        // it.
        var height = s.Rng.Range(1f, 1.35f);
        s.Pallet();
        s.Use(Surfaces.Cloth, s.Vary(tarpaulin)).Box(new(0f, 0.18f + height / 2f, 0f), new(1.5f, height, 1.2f), 0.1f);
        s.Color = Paints.Soot;
        // The straps are 0.02 larger than the load in height and depth, so they show on its
        // surface and do not sink into it.
        s.Mirrored(() => s.Box(new(0.4f, 0.18f + height / 2f, 0f), new(0.07f, height + 0.02f, 1.22f)));
        s.Collide(new(0f, 0.09f + height / 2f, 0f), new(1.6f, height + 0.18f, 1.3f), Tags.Wood);
    }

    /// <summary>
    /// Draws a tub that widens to about 2.27 by 1.32 at the top, under a rim broad enough to cover
    /// that edge. Two sloping lids and two feet are written for one half and mirrored. The feet are
    /// 0.16 high and reach just into the tub, whose underside is at 0.15.
    /// </summary>
    public static void Skip(this SceneryBuilder s, float x, float z, float yaw, Color color)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(MapSurfaces.Steel, color).Box(new(0f, 0.7f, 0f), new(2.1f, 1.1f, 1.15f), 0.05f, taper: new(1.08f, 1.15f));
        s.Color = color.Shade(0.7f);
        s.Box(new(0f, 1.2f, 0f), new(2.36f, 0.1f, 1.42f));
        s.Mirrored(() =>
        {
            s.Use(MapSurfaces.Steel, Paints.Iron).Box(new(0.56f, 1.3f, 0f), new(1.06f, 0.08f, 1.3f), 0.03f, new(-5f, 0f, 0f));
            s.Box(new(0.8f, 0.08f, 0f), new(0.18f, 0.16f, 1f));
        });
        s.Collide(new(0f, 0.66f, 0f), new(2.3f, 1.32f, 1.3f), Tags.Metal);
    }

    /// <summary>
    /// Lays the drum along x with its axis at 0.85. The flanges have a radius of 0.87, so they dip
    /// slightly into the ground and do not hover on their flat facets. The solid is a plain box
    /// about the whole reel.
    /// </summary>
    public static void CableReel(this SceneryBuilder s, float x, float z, float yaw)
    {
        using var pen = s.Place(x, z, yaw);
        s.Use(Surfaces.Matte, Paints.Soot).Cylinder(new(-0.5f, 0.85f, 0f), new(0.5f, 0.85f, 0f), 0.6f, sides: 12);
        s.Mirrored(() =>
        {
            s.Use(Surfaces.Planks, Paints.Timber).Cylinder(new(0.5f, 0.85f, 0f), new(0.6f, 0.85f, 0f), 0.87f, sides: 14);
            s.Use(MapSurfaces.Steel, Paints.Iron).Cylinder(new(0.6f, 0.85f, 0f), new(0.63f, 0.85f, 0f), 0.18f, sides: 8);
        });
        s.Collide(new(0f, 0.8f, 0f), new(1.2f, 1.6f, 1.5f), Tags.Wood);
    }

    /// <summary>Light enough to walk through.</summary>
    public static void Cone(this SceneryBuilder s, float x, float z)
    {
        using var pen = s.Place(x, z, s.Rng.Range(0f, 90f));
        s.Use(Surfaces.Matte, Paints.Orange).Box(new(0f, 0.02f, 0f), new(0.4f, 0.04f, 0.4f))
            .Cylinder(default, new(0f, 0.62f, 0f), 0.16f, 0.03f, 8);
        s.Use(Surfaces.Matte, Paints.Chalk).Cylinder(new(0f, 0.28f, 0f), new(0f, 0.42f, 0f), 0.11f, 0.08f, 8);
    }

    /// <summary>
    /// Draws one pallet at the current pen, with runners up to 0.13 and a deck from there to 0.18.
    /// It leaves its own surface and colour set, so a caller has to choose again before drawing
    /// more.
    /// </summary>
    private static void Pallet(this SceneryBuilder s)
    {
        s.Use(Surfaces.Planks, s.Vary(Paints.Timber, 0.15f)).Box(new(0f, 0.155f, 0f), new(1.6f, 0.05f, 1.3f));
        // Reads back the colour that Use has just set, so the runners are a darker shade of the
        // same varied timber as the deck.
        s.Color = s.Color.Shade(0.7f);
        for (var i = -1; i <= 1; i++) s.Box(new(i * 0.72f, 0.065f, 0f), new(0.14f, 0.13f, 1.28f));
    }
}
