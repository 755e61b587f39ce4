using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>
/// Finds the pieces that a view shows. A software renderer pays far more for a triangle than rejecting it costs here,
/// so clustered scenery is walked from near to far, and only the triangles that face the eye and lie behind no wall are kept.
/// </summary>
internal sealed unsafe class Culler
{
    private const float StepsPerUnit = 16f;

    /// <summary>A piece is cut in two at this distance, so that its far triangles are drawn after the near walls of other pieces.</summary>
    private const float Foreground = 14f;

    private readonly List<long> _candidates = [];
    private readonly List<Piece> _pieces = [];

    /// <summary>Two for each piece: its triangles that face the sun, and those that do not.</summary>
    private readonly List<Selection> _selections = [];
    private readonly List<int> _packed = [];
    private readonly uint _indexBuffer = Gl.Create(Gl.GenBuffers);

    /// <summary>Each selection has room here for all of its piece that lies within the view.</summary>
    private int[] _indices = [];
    private int _reserved;

    private OcclusionBuffer Occlusion => field ??= new();

    public bool Hides(in Bounds bounds) => _pieces.Count > 0 && Occlusion.Hides(bounds);

    public void Cull(Scenery scenery, in View view, List<Piece> visible)
    {
        _candidates.Clear();
        _pieces.Clear();
        _selections.Clear();
        _packed.Clear();
        _reserved = 0;
        var (indices, clusters) = (0, 0);
        foreach (ref readonly var piece in scenery.Pieces)
        {
            if (piece.Clusters is null || !view.Mask.Has(piece.Layer)) continue;
            (indices, clusters) = (indices + piece.Part.Count, clusters + piece.Clusters.Clusters.Count);
            if (view.Sees(piece.Bounds)) AddCandidates(piece, view, scenery.Sky);
        }

        // Room for the widest view of this scenery, so that nothing has to grow in the middle of a fight.
        if (_indices.Length < indices * 2) _indices = GC.AllocateUninitializedArray<int>(indices * 2);
        _packed.EnsureCapacity(indices / 2);
        _candidates.EnsureCapacity(clusters);

        if (_pieces.Count > 0) SelectScenery(view, visible);
        foreach (ref readonly var piece in scenery.Pieces)
        {
            if (piece.Clusters is null && view.Mask.Has(piece.Layer) && view.Sees(piece.Bounds) && !Hides(piece.Bounds)) visible.Add(piece);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCandidates(in Piece piece, in View view, Sky sky)
    {
        piece.Clusters!.FaceSun(sky.SunDirection);
        var clusters = CollectionsMarshal.AsSpan(piece.Clusters.Clusters);
        var seen = 0;
        for (var i = 0; i < clusters.Length; i++)
        {
            var bounds = clusters[i].Bounds;
            if (!view.Sees(bounds)) continue;
            seen += clusters[i].Count * 3;
            _candidates.Add((long)(view.DistanceTo(bounds) * StepsPerUnit) << 40 | (long)_pieces.Count << 24 | (uint)i);
        }

        _pieces.Add(piece);
        for (var side = 0; side < 2; side++, _reserved += seen) _selections.Add(new Selection(_reserved));
    }

    private void SelectScenery(in View view, List<Piece> visible)
    {
        Occlusion.Begin(view);
        _candidates.Sort();
        var candidates = CollectionsMarshal.AsSpan(_candidates);
        var near = _candidates.BinarySearch((long)(Foreground * StepsPerUnit) << 40);
        if (near < 0) near = ~near;
        SelectTriangles(candidates[..near], view);
        TakeSelections(visible);
        SelectTriangles(candidates[near..], view);
        TakeSelections(visible);

        // Any binding point serves for filling a buffer, and this one leaves the meshes' own state alone.
        Gl.Upload<int>(Gl.ArrayBuffer, _indexBuffer, CollectionsMarshal.AsSpan(_packed), Gl.StreamDraw);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SelectTriangles(ReadOnlySpan<long> candidates, in View view)
    {
        var (occlusion, eye) = (Occlusion, new Vector4(view.Eye, 1f));
        foreach (var candidate in candidates)
        {
            var owner = (int)(candidate >> 24) & 0xFFFF;
            ref readonly var piece = ref CollectionsMarshal.AsSpan(_pieces)[owner];
            var (part, material) = (piece.Clusters!, piece.Material);
            var cluster = part.Clusters[(int)candidate & 0xFFFFFF];
            if (occlusion.Hides(cluster.Bounds)) continue;

            var sides = CollectionsMarshal.AsSpan(_selections).Slice(owner * 2, 2);
            var (sunlit, sunless) = (sides[0].End, sides[1].End);
            var occluders = material.Blend == Blend.Opaque ? cluster.Occluders : 0;
            for (var i = 0; i < cluster.Count; i++)
            {
                var triangle = cluster.First + i;
                if (!material.DoubleSided && Vector4.Dot(part.Planes[triangle], eye) <= 0f) continue;
                ref var end = ref part.Sunless[triangle] && !material.DoubleSided ? ref sunless : ref sunlit;
                for (var corner = 0; corner < 3; corner++) _indices[end++] = part.Indices[triangle * 3 + corner];
                if (i < occluders) occlusion.AddTriangle(CollectionsMarshal.AsSpan(part.Corners).Slice(cluster.FirstCorner + i * 3, 3));
            }

            sides[0].GrowTo(sunlit, cluster.Bounds, (candidate >> 40) / StepsPerUnit);
            sides[1].GrowTo(sunless, cluster.Bounds, (candidate >> 40) / StepsPerUnit);
        }
    }

    private void TakeSelections(List<Piece> visible)
    {
        for (var i = 0; i < _selections.Count; i++)
        {
            var selection = _selections[i];
            if (selection.End == selection.Start) continue;
            var part = new MeshPart(_packed.Count, selection.End - selection.Start);
            _packed.AddRange(_indices.AsSpan(selection.Start, part.Count));
            _selections[i] = new Selection(selection.Start);
            visible.Add(_pieces[i / 2] with
            {
                Part = part,
                Bounds = selection.Bounds,
                Distance = selection.Distance,
                IndexBuffer = _indexBuffer,
                IsSunless = i % 2 == 1,
            });
        }
    }

    /// <summary>Triangles kept of one piece, and where their indices lie.</summary>
    private struct Selection(int start)
    {
        public readonly int Start = start;
        public int End = start;
        public Bounds Bounds;
        public float Distance;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void GrowTo(int end, in Bounds cluster, float distance)
        {
            if (end == End) return;
            (Bounds, Distance) = End == Start ? (cluster, distance) : (Bounds.Including(cluster), Distance);
            End = end;
        }
    }
}
