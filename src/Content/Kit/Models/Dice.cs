namespace Content.Kit;

/// <summary>Random numbers for art. They depend on the seed alone, so a model is the same in every run.</summary>
public sealed class Dice(int seed)
{
    private uint state = (uint)seed * 2654435761u + 12345;

    public double Between(double min, double max)
    {
        state += 0x9e3779b9;
        var mixed = (state ^ state >> 16) * 0x21f0aaad;
        mixed = (mixed ^ mixed >> 15) * 0x735a2d97;
        return double.Lerp(min, max, (mixed ^ mixed >> 15) / 4294967296.0);
    }

    public int Below(int count) => (int)Between(0, count);

    public bool Chance(double share) => Between(0, 1) < share;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Below(choices.Count)];
}
