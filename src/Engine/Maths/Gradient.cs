/*
 * Blends the two keys around a time, found by a scan from the front that relies on their order,
 * and gives white when there are no keys.
 */
namespace Engine;

/// <summary>Colours over 0..1, through keys in rising order. Immutable.</summary>
public sealed class Gradient(params (float Time, Color Color)[] keys) : IShared
{
    public Gradient(Color from, Color to)
        : this((0, from), (1, to))
    {
    }

    public Color Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                // Before the first key InverseLerp clamps to 0, which gives that key's colour.
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time));
            }
        }

        return keys.Length == 0 ? Color.White : keys[^1].Color;
    }
}
