/*
 * Finds the two keys around a time and blends between them, in a straight line or, for a smooth
 * curve, with a correction that bends the line to the slope at each key. Rising order is not
 * checked, and Evaluate relies on it.
 */
namespace Engine;

/// <summary>A value over time through keys in rising time order; it holds the first and last value outside them. Immutable.</summary>
public sealed class Curve : IShared
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        // Evaluate reads the first or last key outside the range, so there must be one.
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
        this.isSmooth = isSmooth;
    }

    public static Curve Constant(float value) => Linear((0, value));

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Rounded at the inner keys: three keys make an arc.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    /// <summary>Follows a function over 0..1.</summary>
    public static Curve Sampled(Func<float, float> function, int segments = 32) =>
        Linear([.. Enumerable.Range(0, segments + 1).Select(i => (float)i / segments).Select(time => (time, function(time)))]);

    public float Evaluate(float time)
    {
        // Ends as the index of the first key later than the time. Of keys that share a time the
        // last wins, which makes a step, and the span below is above zero.
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Length)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var value = Maths.LerpUnclamped(from.Value, to.Value, t);
        if (!isSmooth)
        {
            return value;
        }

        var rise = to.Value - from.Value;
        // The correction vanishes at both keys, so the curve still passes through them. With keys
        // (0, 0), (1, 1), (2, 0), time 0.5 has slopes 1 and 0 and gives 0.5 + 0.25 * 0.5 = 0.625.
        return value + (t * (1 - t) * ((((SlopeAt(next - 1) * span) - rise) * (1 - t)) - (((SlopeAt(next) * span) - rise) * t)));
    }

    private float SlopeAt(int index)
    {
        var (before, after) = (keys[Math.Max(index - 1, 0)], keys[Math.Min(index + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
