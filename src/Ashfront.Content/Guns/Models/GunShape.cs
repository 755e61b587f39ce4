namespace Ashfront.Content;

/// <summary>A weapon's meshes, and the places on it that hands and effects need. Places are given in the pen's centimetres.</summary>
internal sealed class GunShape(Action<GunPen> body)
{
    private Model? _whole;

    public Lazy<Model> Body { get; } = GunPen.Lazy(body);

    /// <summary>The receiver's pins, selector and port, which a weak device does without.</summary>
    public Lazy<Model>? Trim { get; init; }

    /// <summary>A torch or bipod, which a weak device does without too.</summary>
    public Lazy<Model>? Accessory { get; init; }

    /// <summary>What a reload replaces: magazine, box, tank, rocket or arrow.</summary>
    public Lazy<Model>? Load { get; init; }

    /// <summary>What moves when it fires or is cocked: bolt handle, slide, pump, barrels or bowstring.</summary>
    public Lazy<Model>? Action { get; init; }

    /// <summary>The glass of a scope, shown only while the gun is at the eye.</summary>
    public Lazy<Model>? Lens { get; init; }

    /// <summary>A feed cover, which swings up about <see cref="Hinge"/>.</summary>
    public Lazy<Model>? Cover { get; init; }

    public Vector3 Hinge { get; init => field = value * GunPen.Centimetre; }

    /// <summary>The point about which the <see cref="Action"/> turns and stretches.</summary>
    public Vector3 Pivot { get; init => field = value * GunPen.Centimetre; }

    public Vector3 Muzzle { get; init => field = value * GunPen.Centimetre; }

    /// <summary>The rear sight's centre. The line of sight runs from it parallel to the bore.</summary>
    public Vector3 Sight { get; init => field = value * GunPen.Centimetre; }

    /// <summary>The middle of what the left hand holds.</summary>
    public Vector3 Support { get; init => field = value * GunPen.Centimetre; }

    /// <summary>Where the left hand takes hold of the <see cref="Load"/>.</summary>
    public Vector3 Well { get; init => field = value * GunPen.Centimetre; }

    /// <summary>How it is turned for display.</summary>
    public Vector3 Tilt { get; init; }

    /// <summary>All parts in one mesh, about its middle.</summary>
    public Model Whole => LazyInitializer.EnsureInitialized(ref _whole, () =>
    {
        var assembled = MeshBuilder.Make(mesh =>
        {
            using var pen = mesh.At(default, Tilt);
            foreach (var part in new[] { Body, Trim, Accessory, Load, Action, Cover }.OfType<Lazy<Model>>()) mesh.Add(part.Value);
        });
        return MeshBuilder.Make(mesh =>
        {
            using (mesh.At(-assembled.Mesh.Bounds.Center)) mesh.Add(assembled);
        });
    });
}
