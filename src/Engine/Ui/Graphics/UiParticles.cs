using Engine.Drawing;

namespace Engine.Ui;

/// <summary>Sparkles, confetti and drifting clouds on a canvas. They start anywhere in the rectangle, and run on real time.</summary>
public sealed class UiParticles : UiGraphic
{
    private const int MaxParticles = 96;

    [Transient] private UiParticle[]? particles;
    [Transient] private int count;
    [Transient] private float owed;

    // Decoration has its own random numbers, so that it never changes how a seeded game plays.
    [Transient] private Random? random;

    /// <summary>None draws plain squares.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Each particle gets one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Particles made at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Starts as if it had been running for a lifetime.</summary>
    public bool Prewarm { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Size { get; set; } = 40;

    public Spread Speed { get; set; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public Spread Direction { get; set; } = new(0, 360);

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>The share of its life over which a particle appears, and over which it goes.</summary>
    public float Fade { get; set; } = 0.3f;

    /// <summary>Whether it does so by growing and shrinking rather than by opacity.</summary>
    public bool Twinkles { get; set; }

    public float SimulationSpeed { get; set; } = 1;

    [field: Transient]
    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<UiParticle> Live => particles.AsSpan(0, count);

    public void Play()
    {
        if (Prewarm && count == 0)
        {
            Warm();
        }

        IsEmitting = true;
        for (var i = 0; i < Burst; i++)
        {
            Emit(age: 0);
        }
    }

    /// <summary>Live particles finish their lives unless they are cleared.</summary>
    public void Stop(bool clear = false) => (IsEmitting, count) = (false, clear ? 0 : count);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop(clear: true);
    }

    protected override void OnLateFrame()
    {
        var dt = Time.RealDelta * SimulationSpeed;
        for (var i = count - 1; i >= 0; i--)
        {
            Advance(ref particles![i], dt);
            if (particles[i].Progress >= 1)
            {
                Array.Copy(particles, i + 1, particles, i, --count - i);
            }
        }

        for (owed += IsEmitting ? Rate * dt : 0; owed >= 1; owed--)
        {
            Emit(age: 0);
        }
    }

    private void Warm()
    {
        for (var i = 0; i < Rate * Lifetime.Min; i++)
        {
            Emit(age: i / Rate);
        }
    }

    private void Advance(ref UiParticle particle, float dt)
    {
        particle.Age += dt;
        particle.Position += (particle.Velocity + Gravity * dt / 2) * dt;
        particle.Velocity += Gravity * dt;
        particle.Angle += particle.Spin * dt;
    }

    private void Emit(float age)
    {
        if (count == MaxParticles)
        {
            return;
        }

        particles ??= new UiParticle[MaxParticles];
        random ??= new Random(Node.Id);
        var (sin, cos) = MathF.SinCos(Pick(Direction) * Maths.DegToRad);
        particles[count] = new UiParticle
        {
            Position = Rect.Area.Min + Rect.Size * new Vector2(random.NextSingle(), random.NextSingle()),
            Velocity = new Vector2(cos, sin) * Pick(Speed),
            Size = Pick(Size),
            Spin = Pick(Spin),
            Lifetime = Pick(Lifetime),
            Color = Colors[random.Next(Colors.Length)],
        };
        Advance(ref particles[count++], age);
    }

    private float Pick(Spread spread) => float.Lerp(spread.Min, spread.Max, random!.NextSingle());
}
