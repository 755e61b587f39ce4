/*
 * Turns the particles and lines that a view's mask lets through into quads in one stream, and
 * lists a blended Piece for each run of them. Build empties the stream, lets AddParticle and
 * AddQuad append to it, has PieceOf wrap what was added since a given quad, and uploads once at
 * the end. The pieces point into that stream, so they hold only until the next Build.
 */
namespace Ashfront.Desktop;

/// <summary>Turns particles and lines into quads that face one view.</summary>
internal sealed class Effects
{
    private readonly QuadStream<Vertex> _quads = new(GpuMesh.VertexLayout);

    public void Build(Scenery scenery, in View view, Vector4 light, List<Piece> pieces)
    {
        _quads.Clear();
        foreach (var emitter in scenery.Emitters)
        {
            if (!view.Mask.Has(emitter.Object.Layer)) continue;
            var (first, bounds) = (_quads.Count, Bounds.Empty);
            foreach (ref readonly var particle in emitter.Particles)
            {
                AddParticle(emitter, particle, view);
                bounds = bounds.Including(particle.Position);
            }

            // An emitter whose particles were all dropped by AddParticle has added no quad, and so
            // gets no piece.
            if (_quads.Count > first) pieces.Add(PieceOf(emitter.Material, first, bounds, light));
        }

        foreach (var line in scenery.Lines)
        {
            if (!view.Mask.Has(line.Object.Layer)) continue;
            // Square to both the line and the sight of its start, so the ribbon shows the eye its
            // full width. Half the width goes to each side.
            var across = Vector3.Cross(line.End - line.Start, view.Eye - line.Start).Normalized() * (line.Width * 0.5f);
            AddQuad(line.Start, line.End, across, line.StartColor.Pack(), line.EndColor.Pack());
            pieces.Add(PieceOf(line.Material, _quads.Count - 1, Bounds.Empty.Including(line.Start).Including(line.End), light));
        }

        _quads.Upload();
    }

    private Piece PieceOf(Material material, int first, Bounds bounds, Vector4 light)
    {
        // The scene's light is multiplied in here because the piece is not marked as lit. Unlit
        // and additive materials keep their own colour.
        var color = material.Color.ToVector() * (material.Unlit || material.Blend == Blend.Additive ? Vector4.One : light);
        return new Piece(_quads.Mesh, _quads.Since(first), material, color, Scenery.Unposed, bounds) { IsBlended = true };
    }

    private void AddParticle(ParticleEmitter emitter, in Particle particle, in View view)
    {
        var radius = emitter.SizeOf(particle) * 0.5f;
        var color = emitter.ColorOf(particle);

        // A large puff thins out as the eye enters it: it would blind the player, and cost a whole screen of pixels.
        var depth = Vector3.Dot(particle.Position - view.Eye, view.Forward);
        // With a radius of 1, alpha is scaled by 0 at depth 0.7, by a half at 1.15 and by 1 at
        // 1.6. This comes before the alpha test, so a puff that has faded out costs no quad.
        if (radius > 0.4f) color = color.WithAlpha(color.A * Maths.InverseLerp(radius * 0.7f, radius * 1.6f, depth));
        if (color.A < 0.004f || depth < -radius) return;

        var (sin, cos) = MathF.SinCos(particle.Angle * Maths.ToRadians);
        // The view's right and up, turned by the particle's angle. They stay square to each other
        // and one radius long.
        Vector3 along = (view.Right * cos + view.Up * sin) * radius, across = (view.Up * cos - view.Right * sin) * radius;
        if (emitter.Stretch > 0f && particle.Velocity != Vector3.Zero)
        {
            // A stretched particle lies along its velocity instead, and its angle is ignored. The
            // second cross product is the velocity's direction as the eye sees it, adding a radius
            // at each end. Seen side on, speed 10, stretch 0.1 and radius 0.05 give a half length
            // of 0.5 + 0.05. A zero velocity has no direction to cross with, hence the test above.
            var toEye = (view.Eye - particle.Position).Normalized();
            var side = Vector3.Cross(particle.Velocity, toEye).Normalized();
            (along, across) = (particle.Velocity * (emitter.Stretch * 0.5f) + Vector3.Cross(toEye, side) * radius, side * radius);
        }

        var packed = color.Pack();
        AddQuad(particle.Position - along, particle.Position + along, across, packed, packed);
    }

    private void AddQuad(Vector3 start, Vector3 end, Vector3 across, uint startColor, uint endColor)
    {
        // The corners go round the quad in order. The texture's x runs from start to end and its y
        // from one side to the other.
        var corners = _quads.Add();
        corners[0] = new Vertex(start - across, default, Vector2.Zero, startColor);
        corners[1] = new Vertex(start + across, default, Vector2.UnitY, startColor);
        corners[2] = new Vertex(end + across, default, Vector2.One, endColor);
        corners[3] = new Vertex(end - across, default, Vector2.UnitX, endColor);
    }
}
