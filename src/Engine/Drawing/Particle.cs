namespace Engine.Drawing;

/// <summary>One live particle. Its position is in the world unless its emitter is local.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The end of its trail, which lags behind it.</summary>
    public Vector3 Wake;

    public Color Color;
    public float Size;

    /// <summary>Degrees.</summary>
    public float Rotation;

    /// <summary>Degrees a second.</summary>
    public float Spin;

    public float Lifetime;
    public float Remaining;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => Lifetime > 0 ? Math.Clamp(1 - Remaining / Lifetime, 0, 1) : 1;
}
