namespace Ashfront.Engine;

/// <summary>Throws camera-facing quads in a cone about its object's forward axis, and moves them in game time.</summary>
public sealed class ParticleEmitter(Material material) : Component
{
    private readonly List<Collider> _struck = [];
    private Particle[] _particles = [];
    private Vector3 _lastPosition;
    private int _count;
    private float _owed;
    private float _elapsed;
    private bool _burstDue;

    public Material Material => material;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once at each <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How long it plays before it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; } = true;

    public Spread Life { get; init; } = 1f;

    public Spread Speed { get; init; } = 1f;

    public Spread Size { get; init; } = 0.2f;

    /// <summary>Degrees a second. A particle that spins also starts at a random angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>The size at the end of a particle's life, as a multiple of its first.</summary>
    public float Growth { get; init; } = 1f;

    /// <summary>Half the cone's opening, in degrees; 180 throws in all directions.</summary>
    public float Cone { get; init; } = 25f;

    /// <summary>The radii of the ellipsoid in which particles are born.</summary>
    public Vector3 Area { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>Above 0, a particle is drawn as a streak as long as this many seconds of its flight.</summary>
    public float Stretch { get; init; }

    /// <summary>The colours that a particle passes through, evenly over its life.</summary>
    public Color[] Colors { get; init; } = [Color.White, Color.White with { A = 0f }];

    /// <summary>The layers that particles meet. They slide along what is solid, end in a trigger, and report both to this object.</summary>
    public LayerMask HitMask { get; set; }

    /// <summary>Particles in the air move along with the object, as a flame held in the hand must while its bearer walks.</summary>
    public bool Carried { get; init; }

    public bool IsPlaying { get; private set; }

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public void Play() => (IsPlaying, _burstDue, _elapsed) = (true, true, 0f);

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => IsPlaying = false;

    public void Emit(int count)
    {
        if (Carried) Carry();
        if (_count + count > _particles.Length) Array.Resize(ref _particles, Math.Max(_count + count, _count * 2));
        for (var i = 0; i < count; i++)
        {
            var along = Rand.Range(Maths.Cos(Cone), 1f);
            var (sin, cos) = MathF.SinCos(Rand.Value * MathF.Tau);
            var aside = MathF.Sqrt(MathF.Max(0f, 1f - along * along));
            var direction = Object.Rotation.Turn(new Vector3(cos * aside, sin * aside, along));
            var position = Area == Vector3.Zero ? Object.Position : Object.ToWorld(Rand.InSphere * Area);
            var angle = Spin == default ? 0f : Rand.Range(0f, 360f);
            _particles[_count++] = new Particle(position, direction * Speed.Draw(), Life.Draw(), Size.Draw(), angle, Spin.Draw());
        }
    }

    /// <summary>Throws one particle from a point of the world.</summary>
    public void EmitAt(Vector3 position)
    {
        Emit(1);
        _particles[_count - 1].Position = position;
    }

    public float SizeOf(in Particle particle)
    {
        var left = 1f - particle.Age / particle.Life;
        return particle.Size * Maths.Lerp(Growth, 1f, left * left);
    }

    public Color ColorOf(in Particle particle)
    {
        var place = particle.Age / particle.Life * (Colors.Length - 1);
        var index = Math.Min((int)place, Colors.Length - 1);
        return Color.Lerp(Colors[index], Colors[Math.Min(index + 1, Colors.Length - 1)], place - index);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => (IsPlaying, _count) = (false, 0);

    protected override void OnLateFrame()
    {
        var step = Time.Delta;
        if (step == 0f) return;
        if (Carried) Carry();
        if (_count > 0) Move(step);
        if (!IsPlaying) return;

        _owed += Rate * step + (_burstDue ? Burst : 0);
        _burstDue = false;
        if (_owed >= 1f) Emit((int)_owed);
        _owed %= 1f;
        _elapsed += step;
        IsPlaying = _elapsed < Duration;
    }

    private void Carry()
    {
        foreach (ref var particle in _particles.AsSpan(0, _count)) particle.Position += Object.Position - _lastPosition;
        _lastPosition = Object.Position;
    }

    private void Move(float step)
    {
        var kept = 0;
        var damping = MathF.Exp(-Drag * step);
        foreach (var old in Particles)
        {
            var particle = old with { Age = old.Age + step, Velocity = (old.Velocity + Acceleration * step) * damping };
            if (particle.Age >= particle.Life) continue;
            if (HitMask != LayerMask.None && !Survives(ref particle, step)) continue;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            _particles[kept++] = particle;
        }

        _count = kept;
        foreach (var collider in _struck)
        {
            if (collider.IsRunning) Tell(Object, Touch.Particle, new Collision { Collider = collider });
        }

        _struck.Clear();
    }

    private bool Survives(ref Particle particle, float step)
    {
        // Looking a little further than the step keeps a particle clear of the surface that it slides on.
        if (!Physics.Raycast(particle.Position, particle.Velocity, out var hit, particle.Velocity.Length() * step + 0.05f, HitMask))
        {
            return true;
        }
        var known = false;
        foreach (var collider in _struck) known |= collider.Object == hit.Collider.Object;
        if (!known) _struck.Add(hit.Collider);
        particle.Velocity = (particle.Velocity - hit.Normal * Vector3.Dot(particle.Velocity, hit.Normal)) * 0.5f;
        return !hit.Collider.IsTrigger;
    }
}
