namespace Tools;

/// <summary>Picks an index by integer weights, from a generator of its own.</summary>
public sealed class WeightedRandom
{
    private readonly Random random = new(Rng.Range(0, int.MaxValue));

    /// <summary>An entry of weight zero is never picked, unless all are; then the answer is 0.</summary>
    public int Next(int[] weights)
    {
        var draw = random.Next(weights.Sum());
        var sum = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (draw < sum)
            {
                return i;
            }
        }

        return 0;
    }
}
