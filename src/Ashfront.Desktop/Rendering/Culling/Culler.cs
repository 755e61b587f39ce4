using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashfront.Desktop;

/// <summary>
/// Finds the pieces that a view shows. A software renderer pays far more for a triangle than rejecting it costs here,
/// so clustered scenery is walked from near to far, and only the triangles that face the eye and lie behind no wall are kept.
/// </summary>
internal sealed unsafe class Culler
{
    private readonly OcclusionBuffer _occlusion = new();
    private readonly List<long> _candidates = [];
    private readonly List<Selection> _selections = [];
    private readonly uint _indexBuffer = Gl.Create(Gl.GenBuffers);

    /// <summary>Each selection has room here for its whole piece.</summary>
    private int[] _indices = [];
    private int _reserved;

    public bool Hides(in Bounds bounds) => _selections.Count > 0 && _occlusion.Hides(bounds);

    public void Cull(Scenery scenery, in View view, List<Piece> visible)
    {
        _candidates.Clear();
        _selections.Clear();
        _reserved = 0;
        foreach (ref readonly var piece in scenery.Pieces)
        {
            if (piece.Clusters is not null && view.Mask.Has(piece.Layer) && view.Sees(piece.Bounds)) AddCandidates(piece, view);
        }

        if (_selections.Count > 0)
        {
            SelectTriangles(view);
            AddSelections(visible);
        }

        foreach (ref readonly var piece in scenery.Pieces)
        {
            if (piece.Clusters is null && view.Mask.Has(piece.Layer) && view.Sees(piece.Bounds) && !Hides(piece.Bounds)) visible.Add(piece);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void AddCandidates(in Piece piece, in View view)
    {
        var clusters = CollectionsMarshal.AsSpan(piece.Clusters!.Clusters);
        for (var i = 0; i < clusters.Length; i++)
        {
            var bounds = clusters[i].Bounds;
            if (view.Sees(bounds)) _candidates.Add((long)(view.DistanceTo(bounds) * 16f) << 40 | (long)_selections.Count << 24 | (uint)i);
        }

        _selections.Add(new Selection(piece, _reserved) { End = _reserved, Bounds = Bounds.Empty });
        _reserved += piece.Part.Count;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SelectTriangles(in View view)
    {
        if (_indices.Length < _reserved) _indices = new int[_reserved * 2];
        _occlusion.Begin(view);
        _candidates.Sort();
        foreach (var candidate in _candidates)
        {
            ref var selection = ref CollectionsMarshal.AsSpan(_selections)[(int)(candidate >> 24) & 0xFFFF];
            var (part, material) = (selection.Piece.Clusters!, selection.Piece.Material);
            var cluster = part.Clusters[(int)candidate & 0xFFFFFF];
            if (_occlusion.Hides(cluster.Bounds)) continue;

            var (eye, before) = (new Vector4(view.Eye, 1f), selection.End);
            var occluders = material.Blend == Blend.Opaque ? cluster.Occluders : 0;
            for (var i = 0; i < cluster.Count; i++)
            {
                var triangle = cluster.First + i;
                if (!material.DoubleSided && Vector4.Dot(part.Planes[triangle], eye) <= 0f) continue;
                for (var corner = 0; corner < 3; corner++) _indices[selection.End++] = part.Indices[triangle * 3 + corner];
                if (i < occluders) _occlusion.AddTriangle(CollectionsMarshal.AsSpan(part.Corners).Slice(cluster.FirstCorner + i * 3, 3));
            }

            if (selection.End > before) selection.Bounds = selection.Bounds.Including(cluster.Bounds);
        }
    }

    private void AddSelections(List<Piece> visible)
    {
        var packed = 0;
        foreach (ref readonly var selection in CollectionsMarshal.AsSpan(_selections))
        {
            var part = new MeshPart(packed, selection.End - selection.Start);
            if (part.Count > 0) visible.Add(selection.Piece with { Part = part, Bounds = selection.Bounds, IndexBuffer = _indexBuffer });
            Array.Copy(_indices, selection.Start, _indices, packed, part.Count);
            packed += part.Count;
        }

        // Any binding point serves for filling a buffer, and this one leaves the meshes' own state alone.
        Gl.Upload<int>(Gl.ArrayBuffer, _indexBuffer, _indices.AsSpan(0, packed), Gl.StreamDraw);
    }

    /// <summary>What is kept of one piece, and where its indices lie.</summary>
    private record struct Selection(Piece Piece, int Start)
    {
        public int End { get; set; }

        public Bounds Bounds { get; set; }
    }
}
