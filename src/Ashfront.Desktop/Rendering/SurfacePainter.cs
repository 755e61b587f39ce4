namespace Ashfront.Desktop;

/// <summary>The switches of <c>surface.glsl</c>.</summary>
[Flags]
internal enum Surface
{
    Textured = 1,
    Lit = 2,
    Gloss = 4,
    Lamps = 8,
    Cutout = 16,
    Blended = 32,
    Skinned = 64,
    Sunless = 128,
    Depth = 256,
}

/// <summary>Draws pieces, each with the cheapest shader that can show it.</summary>
internal sealed unsafe class SurfacePainter(Resources resources)
{
    /// <summary>Less gloss than this cannot be seen, and is not worth its arithmetic.</summary>
    private const float FaintestGloss = 0.12f;

    /// <summary>
    /// A software renderer's threads fill no pixel until they are flushed, and would idle while this one places triangles. A shadow
    /// map is flushed only once it is drawn: it has thousands of tiles, and every flush costs those threads a pass over all of them.
    /// </summary>
    private const int IndicesBetweenFlushes = 24_000;

    private readonly Shader?[] _shaders = new Shader?[(int)Surface.Depth * 2];
    private int _unflushed;

    /// <summary>The switches that a piece needs whatever the view.</summary>
    public static Surface Needs(in Piece piece) =>
        (piece.Material.Texture is null ? 0 : Surface.Textured)
        | (piece.IsLit ? piece.Material.Gloss > FaintestGloss ? Surface.Lit | Surface.Gloss : Surface.Lit : 0)
        | (piece.IsBlended ? Surface.Blended : piece.Material.Blend == Blend.Cutout ? Surface.Cutout : 0)
        | (piece.IsSkinned ? Surface.Skinned : 0);

    public void DrawDepth(in Piece piece, Scenery scenery)
    {
        var needs = Needs(piece);
        var holes = (needs & Surface.Cutout) != 0 ? Surface.Cutout | Surface.Textured : 0;
        Draw(piece, scenery, Surface.Depth | (needs & (holes | Surface.Skinned)));
    }

    public void Draw(in Piece piece, Scenery scenery, Surface surface)
    {
        var material = piece.Material;
        var shader = _shaders[(int)surface] ??= new Shader("surface", surface == 0 ? [] : surface.ToString().ToUpperInvariant().Split(", "));
        shader.Use();
        shader.Set(scenery.Matrices[piece.Pose]);
        var finish = new Vector4(material.TextureOffset, material.Gloss, material.Blend == Blend.Additive ? 1f : 0f);
        shader.Set(piece.Color, finish, new Vector4(material.DoubleSided ? 1f : 0f));
        if ((surface & Surface.Textured) != 0) resources.Of(material.Texture!).Bind();

        Gl.Set(Gl.CullFace, !material.DoubleSided && (surface & Surface.Depth) == 0 && !piece.Pose.Equals(Scenery.Unposed));
        Gl.FrontFace(piece.IsMirrored ? Gl.CounterClockwise : Gl.Clockwise);
        piece.Mesh.Draw(piece.Part, piece.IndexBuffer);
        if ((surface & Surface.Depth) != 0 || (_unflushed += piece.Part.Count) < IndicesBetweenFlushes) return;
        _unflushed = 0;
        Rasteriser.HandOver();
    }
}
