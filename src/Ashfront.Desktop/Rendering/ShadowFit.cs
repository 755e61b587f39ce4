namespace Ashfront.Desktop;

/// <summary>Chooses the part of the world that a shadow map covers, and keeps to it for as long as it will do, so that shadows stay still.</summary>
internal sealed class ShadowFit
{
    /// <summary>Casters further than this from the heart of the scene are skyline, and would only coarsen the map.</summary>
    private const float Reach = 64f;

    /// <summary>Fixed scenery as wide as this settles the fit alone.</summary>
    private const float LargeScene = 30f;

    private Vector3 _sunward;
    private Bounds _area;

    /// <summary>From the world to the sun's view, with z along its rays.</summary>
    public Matrix4x4 ToSun { get; private set; }

    public Matrix4x4 ToClip { get; private set; }

    public float Width => MathF.Max(_area.Size.X, _area.Size.Y);

    public static bool Casts(in Piece piece, in View view) => piece.CastsShadow && view.Mask.Has(piece.Layer);

    /// <summary>True when the fit has changed.</summary>
    public bool Update(Scenery scenery, in View view)
    {
        var turned = _sunward != scenery.Sky.SunDirection;
        _sunward = scenery.Sky.SunDirection;
        ToSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -_sunward, MathF.Abs(_sunward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);

        var wanted = Wanted(scenery, view);
        var size = wanted.Size;
        if (!turned && _area.Contains(wanted.Min) && _area.Contains(wanted.Max) && MathF.Max(size.X, size.Y) > Width * 0.5f) return false;

        var margin = new Vector3(size.Length() * (size.X > LargeScene ? 0.015f : 0.08f) + 0.05f);
        _area = new Bounds(wanted.Min - margin, wanted.Max + margin);
        ToClip = ToSun * Matrix4x4.CreateTranslation(-_area.Center) * Matrix4x4.CreateScale(new Vector3(2f) / _area.Size);
        return true;
    }

    /// <summary>Where the fixed scenery's triangles are densest, or near the eye if it has none or is far from them.</summary>
    private static Vector3 Heart(Scenery scenery, in View view)
    {
        var sum = Vector4.Zero;
        foreach (ref readonly var piece in scenery.Pieces)
        {
            if (piece.IsStatic && Casts(piece, view)) sum += new Vector4(piece.Bounds.Center, 1f) * piece.Part.Count;
        }

        var heart = sum.AsVector3() / sum.W;
        return Vector3.Round((sum.W > 0f && Vector3.Distance(heart, view.Eye) < Reach * 2.5f ? heart : view.Eye) / 8f) * 8f;
    }

    private Bounds Wanted(Scenery scenery, in View view)
    {
        Vector3 heart = Heart(scenery, view), reach = new(MathF.Min(Reach, view.Far + 8f));
        Bounds still = Bounds.Empty, all = Bounds.Empty;
        foreach (ref readonly var piece in scenery.Pieces)
        {
            var near = new Bounds(Vector3.Max(piece.Bounds.Min, heart - reach), Vector3.Min(piece.Bounds.Max, heart + reach));
            if (!Casts(piece, view) || Vector3.LessThanAny(near.Max, near.Min)) continue;
            var seen = near.Transformed(ToSun);
            all = all.Including(seen);
            if (piece.IsStatic) still = still.Including(seen);
        }

        return all == Bounds.Empty ? new Bounds(Vector3.Zero, Vector3.One) : still.Size.X > LargeScene ? still : all;
    }
}
