namespace Engine.Ui;

/// <summary>One flat particle, in the space of its emitter's node.</summary>
public struct UiParticle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
    public Color Color;

    /// <summary>How far through its life it is, 0 to 1.</summary>
    public readonly float Progress => Age / Lifetime;
}
