/*
 * Bake draws every district in parallel, then gathers all their solids and lamps, because a solid
 * in one district can bury or darken faces in another. Each pairing of a mesh part with its
 * material becomes a run; Sort drops the run's hidden triangles and files the others by chunk, and
 * Merge then joins each chunk's triangles from all runs into one shaded model. These stages must
 * stay in this order, as each reads what the one before has finished.
 */
using System.Runtime.CompilerServices;

namespace Ashfront.Content;

/// <summary>Draws a map's districts, shades them, drops what cannot be seen and merges the rest into chunks that can be culled.</summary>
internal static class SceneryBaker
{
    /// <summary>
    /// Chunks 0 to 8 are the grid over the area, followed by 9, 10 and 11. Scattered has to stay
    /// the highest, since the arrays are sized by it.
    /// </summary>
    private const int Across = 3;
    private const int Horizon = Across * Across;
    private const int Overlay = Horizon + 1;
    private const int Scattered = Horizon + 2;

    /// <summary>A material with fewer triangles than this is cheaper drawn whole than chunk by chunk.</summary>
    private const int WorthCulling = 3000;

    public static BakedScenery Bake(Plot area, Action<SceneryBuilder>[] districts, SceneryFinish finish)
    {
        // A builder and seed for each district keep the parallel drawing free of shared pens and
        // make its random numbers independent of thread timing. Moving a district in the list
        // changes its seed.
        var builders = districts.Select((_, index) => new SceneryBuilder(area, seed: index + 1)).ToArray();
        var models = new Model[districts.Length];
        Parallel.For(0, districts.Length, index =>
        {
            districts[index](builders[index]);
            models[index] = builders[index].Build();
        });

        Solid[] solids = [.. builders.SelectMany(builder => builder.Solids)];
        BakedLamp[] lamps = [.. builders.SelectMany(builder => builder.Lamps)];
        var field = new SolidField(solids);
        Run[] runs = [.. models.SelectMany(model =>
            model.Mesh.Parts.Zip(model.Materials, (part, material) => new Run(model.Mesh, part, material)))];
        // Triangles are counted over all districts, so two districts with 2000 each bring a
        // material to 4000, past WorthCulling.
        var totals = runs.GroupBy(run => run.Material).ToDictionary(group => group.Key, group => group.Sum(run => run.Part.Count / 3));
        // Each task adds only to its own run's lists and just reads the field.
        Parallel.ForEach(runs, run => Sort(run, area, field, totals[run.Material]));

        var chunks = new SceneryChunk[Scattered + 1];
        Parallel.For(0, chunks.Length, chunk =>
            chunks[chunk] = new SceneryChunk(Merge(runs, chunk, field, finish, lamps), CastsShadows: chunk is not (Horizon or Overlay)));
        // Shades have done their work in the field by now and stop nothing, so they are left out
        // of the collision solids.
        return new BakedScenery(
            area,
            [.. chunks.Where(chunk => chunk.Model.Materials.Length > 0)],
            [.. solids.Where(solid => solid.Kind != SolidKind.Shade)],
            [.. builders.SelectMany(builder => builder.Ladders)]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sort(Run run, Plot area, SolidField field, int materialTriangles)
    {
        var (vertices, indices) = (run.Mesh.Vertices, run.Mesh.Indices);
        var near = area.Grown(14f);
        for (var i = run.Part.Start; i < run.Part.Start + run.Part.Count; i += 3)
        {
            Vertex a = vertices[indices[i]], b = vertices[indices[i + 1]], c = vertices[indices[i + 2]];
            var center = (a.Position + b.Position + c.Position) / 3f;
            // Faces that look straight down at ground level can't be seen.
            if (a.Normal.Y < -0.99f && center.Y < 0.05f) continue;
            // All three corners must be buried in the same mass; a triangle that spans two masses
            // is kept, as it may show between them.
            if (field.Burying(a.Position, a.Normal) is { } mass && Buries(mass, b) && Buries(mass, c)) continue;

            // The first match wins, so see-through and unlit triangles go to the overlay even when
            // they are few or far away.
            var chunk = run.Material.Unlit || run.Material.Blend != Blend.Opaque ? Overlay
                : materialTriangles < WorthCulling ? Scattered
                : !near.Contains(center) ? Horizon
                : Third(center.Z - area.South, area.Depth) * Across + Third(center.X - area.West, area.Width);
            run.Chunks[chunk].AddRange(indices.AsSpan(i, 3));
        }

        bool Buries(Solid mass, Vertex vertex) => ReferenceEquals(mass, field.Burying(vertex.Position, vertex.Normal));

        // With a length of 60, an offset of 35 gives 1.75 and so cell 1. Centres in the margin
        // around the area are clamped to the outer cells: 70 gives 3.5, which becomes 2.
        static int Third(float offset, float length) => Math.Clamp((int)(offset / length * Across), 0, Across - 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Model Merge(Run[] runs, int chunk, SolidField field, SceneryFinish finish, BakedLamp[] lamps)
    {
        var (vertices, indices, parts, materials) = (new List<Vertex>(), new List<int>(), new List<MeshPart>(), new List<Material>());
        // Sized for the largest mesh, so that one table serves each run in turn. Max throws on an
        // empty sequence, so the districts must yield at least one run.
        var copies = new int[runs.Max(run => run.Mesh.Vertices.Length)];
        foreach (var group in runs.Where(run => run.Chunks[chunk].Count > 0).GroupBy(run => run.Material))
        {
            var start = indices.Count;
            foreach (var run in group)
            {
                // An entry holds the copy's index plus one; those at or below this mark are left over from earlier runs.
                var mark = vertices.Count;
                foreach (var index in run.Chunks[chunk])
                {
                    // With 40 vertices already merged the mark is 40: the next copy is entered as
                    // 41 and indexed as 40, while older entries are 40 at most.
                    if (copies[index] <= mark)
                    {
                        var vertex = run.Mesh.Vertices[index];
                        if (!group.Key.Unlit)
                        {
                            // Shading waits until here so that only vertices of kept triangles pay
                            // for the occlusion lookups.
                            var occlusion = field.Occlusion(vertex.Position, vertex.Normal);
                            vertex.Color = finish.Apply(Color.Unpack(vertex.Color), vertex.Position, vertex.Normal, occlusion, lamps).Pack();
                        }

                        vertices.Add(vertex);
                        copies[index] = vertices.Count;
                    }

                    indices.Add(copies[index] - 1);
                }
            }

            // Parts and materials are added in step, because they are matched by position.
            parts.Add(new MeshPart(start, indices.Count - start));
            materials.Add(group.Key);
        }

        return new Model(new Mesh([.. vertices], [.. indices], [.. parts]), [.. materials]);
    }

    /// <summary>One district's triangles of one material, and the indices of those that go to each chunk.</summary>
    private sealed record Run(Mesh Mesh, MeshPart Part, Material Material)
    {
        public List<int>[] Chunks { get; } = [.. Enumerable.Range(0, Scattered + 1).Select(_ => new List<int>())];
    }
}
