namespace Ashfront.Content;

/// <summary>A point that travels in a straight line during a shot, or stands still.</summary>
internal readonly record struct Move(Vector3 From, Vector3 To)
{
    public static implicit operator Move((float X, float Y, float Z) at) => (at, at);

    public static implicit operator Move(((float X, float Y, float Z) From, (float X, float Y, float Z) To) way) =>
        new(new(way.From.X, way.From.Y, way.From.Z), new(way.To.X, way.To.Y, way.To.Z));

    public Vector3 At(float share) => Vector3.Lerp(From, To, share);
}

/// <summary>One unbroken camera move of a film.</summary>
internal sealed record Shot(float Seconds, Move Eye, Move Look, string Caption = "")
{
    /// <summary>The field of view at the start and at the end.</summary>
    public (float From, float To) Lens { get; init; } = (50f, 50f);

    /// <summary>What <see cref="Eye"/> is measured from, if not the map's origin.</summary>
    public SceneObject? Rides { get; init; }

    /// <summary>What <see cref="Look"/> is measured from, if not the map's origin.</summary>
    public SceneObject? Watches { get; init; }

    /// <summary>A name to stamp on the picture, under a line of small capitals.</summary>
    public (string Over, string Name)? Title { get; init; }

    public void Frame(Camera camera, float time)
    {
        // Half eased: a move settles without ever standing still at a cut.
        var share = float.Lerp(time / Seconds, Maths.Smooth(time / Seconds), 0.6f);
        camera.Object.Position = Eye.At(share) + (Rides?.Position ?? default);
        camera.Object.LookAt(Look.At(share) + (Watches?.Position ?? default));
        camera.FieldOfView = float.Lerp(Lens.From, Lens.To, share);
    }
}
