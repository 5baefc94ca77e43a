namespace Engine.Drawing;

/// <summary>An emitter and its live particles. Playing, stopping and clearing reach the emitters below it too.</summary>
public sealed class Particles : Visual
{
    private const float Gravity = 9.81f;
    private const float WakeCatchUp = 16;

    [Transient]
    private Particle[]? particles;

    [Transient]
    private Particles[]? family;

    [Transient]
    private int count;

    [Transient]
    private float owed;

    [Transient]
    private bool burstDue;

    // Effects have their own random numbers, so that they never change how a seeded game plays.
    [Transient]
    private uint randomState;

    /// <summary>Raised when a particle strikes <see cref="Floor"/>, with that floor.</summary>
    public event Action<Node>? Collided;

    /// <summary>Seconds of one cycle of emission.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Seconds between playing and the start of the first cycle.</summary>
    public float Delay { get; set; }

    /// <summary>Whether live particles move with the node.</summary>
    public bool Local { get; set; }

    public int MaxParticles { get; set; } = 64;

    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles made at the start of each cycle.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere;

    public float ShapeRadius { get; set; }

    /// <summary>Degrees from the cone's axis.</summary>
    public float ConeAngle { get; set; } = 25;

    public Vector3 BoxSize { get; set; } = Vector3.One;

    public Spread Lifetime { get; set; } = 1;

    public Spread StartSpeed { get; set; }

    public Spread StartSize { get; set; } = 0.3f;

    public Spread StartRotation { get; set; }

    public Spread Spin { get; set; }

    /// <summary>Each particle gets a colour between this and <see cref="OtherStartColor"/>.</summary>
    public Color StartColor { get; set; } = Color.White;

    public Color? OtherStartColor { get; set; }

    public Curve? SizeOverLife { get; set; }

    public Gradient? ColorOverLife { get; set; }

    /// <summary>Multiples of the earth's gravity; below 0, particles rise.</summary>
    public float GravityScale { get; set; }

    /// <summary>How quickly speed is lost, as a share a second.</summary>
    public float Drag { get; set; }

    public bool NoiseEnabled { get; set; }

    /// <summary>Units a second of wandering.</summary>
    public float NoiseStrength { get; set; } = 1;

    public bool CollisionEnabled { get; set; }

    /// <summary>World particles bounce at this node's height, or at 0 without one.</summary>
    public Node? Floor { get; set; }

    /// <summary>The share of its speed that a particle keeps in a bounce.</summary>
    public float Bounce { get; set; } = 0.35f;

    public bool TrailsEnabled { get; set; }

    public Material? TrailMaterial { get; set; }

    /// <summary>The picture, unless there is a <see cref="Mesh"/> or the material has a main texture.</summary>
    public ParticleLook Look { get; set; }

    public ParticleFacing Facing { get; set; }

    public Mesh? Mesh { get; set; }

    /// <summary>Seconds into the current cycle.</summary>
    [field: Transient]
    public float PlaybackTime { get; private set; }

    [field: Transient]
    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || count > 0;

    public int Count => count;

    /// <summary>The live particles, to read or to change in place. One whose time is up goes at the next step.</summary>
    public Span<Particle> Live => particles.AsSpan(0, count);

    private Particles[] Family => family ??= [.. Node.GetAllInChildren<Particles>(true)];

    /// <summary>Starts emitting from the top of the cycle. A loop that is already running carries on.</summary>
    public void Play(bool withChildren = true) => Each(withChildren, static emitter => emitter.Begin());

    /// <summary>Stops emitting; live particles finish their lives unless they are cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        Each(withChildren, static emitter => emitter.IsEmitting = false);
        if (clear)
        {
            Clear(withChildren);
        }
    }

    public void Clear(bool withChildren = true) => Each(withChildren, static emitter => emitter.count = 0);

    /// <summary>Adds particles at once, as far as <see cref="MaxParticles"/> allows.</summary>
    public void Emit(int amount)
    {
        var wanted = Math.Min(count + amount, MaxParticles);
        if (wanted > (particles?.Length ?? 0))
        {
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(8, wanted * 2)));
        }

        while (count < wanted)
        {
            particles![count++] = NewParticle();
        }
    }

    /// <summary>Adds one particle at a given place, turned by <paramref name="rotation"/> degrees.</summary>
    public void Emit(Vector3 position, float rotation)
    {
        var index = count;
        Emit(1);
        if (count > index)
        {
            Live[index].Position = position;
            Live[index].Rotation = rotation;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Begin();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(withChildren: false, clear: true);
    }

    protected override void OnAnimate()
    {
        var delta = Time.Delta;
        if (delta <= 0)
        {
            return;
        }

        if (count > 0)
        {
            Move(delta);
        }

        if (IsEmitting)
        {
            RunCycle(delta);
        }
    }

    private void Each(bool withChildren, Action<Particles> act)
    {
        if (!withChildren)
        {
            act(this);
            return;
        }

        foreach (var emitter in Family)
        {
            act(emitter);
        }
    }

    private void Begin()
    {
        if (!(Loop && IsEmitting))
        {
            (IsEmitting, burstDue, PlaybackTime, owed) = (true, true, -Delay, 0);
        }
    }

    private void RunCycle(float delta)
    {
        PlaybackTime += delta;
        if (PlaybackTime < 0)
        {
            return;
        }

        if (EmissionEnabled)
        {
            owed += Rate * delta + (burstDue ? Burst : 0);
            Emit((int)owed);
            owed %= 1;
        }

        burstDue = PlaybackTime >= Duration;
        if (burstDue)
        {
            IsEmitting = Loop;
            PlaybackTime = Loop ? PlaybackTime - Duration : Duration;
        }
    }

    private void Move(float delta)
    {
        var fall = new Vector3(0, -Gravity * GravityScale * delta, 0);
        var keep = MathF.Max(0, 1 - Drag * delta);
        var floor = Floor.IsAlive() ? Floor!.Position.Y : 0;
        var kept = 0;
        foreach (ref var particle in Live)
        {
            particle.Remaining -= delta;
            if (particle.Remaining <= 0)
            {
                continue;
            }

            particle.Velocity = (particle.Velocity + fall) * keep;
            particle.Position += (particle.Velocity + (NoiseEnabled ? Wander(particle) : default)) * delta;
            particle.Wake = Vector3.Lerp(particle.Wake, particle.Position, MathF.Min(1, WakeCatchUp * delta));
            particle.Rotation += particle.Spin * delta;
            if (CollisionEnabled && particle.Position.Y < floor + particle.Size / 2)
            {
                Land(ref particle, floor, -fall.Y);
            }

            particles![kept++] = particle;
        }

        count = kept;
    }

    private Vector3 Wander(in Particle particle)
    {
        var phase = particle.Remaining * 4 + particle.Lifetime * 97;
        return new Vector3(MathF.Sin(phase), MathF.Sin(phase * 0.7f + 2) / 2, MathF.Cos(phase * 1.3f)) * NoiseStrength;
    }

    private void Land(ref Particle particle, float floor, float fallPerStep)
    {
        // A particle lying on the floor gains one step of gravity each frame, which is no strike.
        var struck = -particle.Velocity.Y > fallPerStep * 2;
        particle.Position.Y = floor + particle.Size / 2;
        particle.Velocity *= new Vector3(0.7f, struck ? -Bounce : 0, 0.7f);
        if (struck)
        {
            Collided?.Invoke(Floor ?? Node);
        }
    }

    private Particle NewParticle()
    {
        var cycle = Duration > 0 ? PlaybackTime / Duration : 0;
        var (position, direction) = PickStart();
        var velocity = direction * StartSpeed.Pick(Random(), cycle);
        var lifetime = Lifetime.Pick(Random(), cycle);
        position = Local ? position : Node.ToWorldPoint(position);
        return new Particle
        {
            Position = position,
            Wake = position,
            Velocity = Local ? velocity : Vector3.TransformNormal(velocity, Node.WorldMatrix),
            Color = OtherStartColor is { } other ? Color.Lerp(StartColor, other, Random()) : StartColor,
            Size = StartSize.Pick(Random(), cycle),
            Rotation = StartRotation.Pick(Random(), cycle),
            Spin = Spin.Pick(Random(), cycle),
            Lifetime = lifetime,
            Remaining = lifetime,
        };
    }

    private (Vector3 Position, Vector3 Direction) PickStart()
    {
        var (sin, cos) = MathF.SinCos(Random() * MathF.Tau);
        var outwards = new Vector3(cos, 0, sin);
        switch (Shape)
        {
            case EmitterShape.Sphere:
                var height = Random() * 2 - 1;
                var direction = outwards * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
                return (direction * ShapeRadius * MathF.Cbrt(Random()), direction);
            case EmitterShape.Cone:
                var reach = MathF.Sqrt(Random());
                var (lean, rise) = MathF.SinCos(float.DegreesToRadians(ConeAngle) * reach);
                return (outwards * ShapeRadius * reach, outwards * lean + Vector3.UnitY * rise);
            case EmitterShape.Ring:
                return (outwards * ShapeRadius, outwards);
            case EmitterShape.Box:
                return ((new Vector3(Random(), Random(), Random()) - new Vector3(0.5f)) * BoxSize, Vector3.UnitY);
            default:
                return (Vector3.Zero, Vector3.UnitY);
        }
    }

    private float Random()
    {
        if (randomState == 0)
        {
            randomState = (uint)Node.Id * 2654435761u | 1;
        }

        randomState ^= randomState << 13;
        randomState ^= randomState >> 17;
        randomState ^= randomState << 5;
        return (randomState >> 8) / (float)(1 << 24);
    }
}
