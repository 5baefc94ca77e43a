namespace Engine.Drawing;

/// <summary>A value picked between two bounds for each particle, or read from a curve over the emitter's cycle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    /// <summary>When set, the value is this curve times <see cref="Max"/>.</summary>
    public Curve? Curve { get; init; }

    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Pick(float random, float cycle) => Curve is null ? float.Lerp(Min, Max, random) : Curve.Evaluate(cycle) * Max;
}
