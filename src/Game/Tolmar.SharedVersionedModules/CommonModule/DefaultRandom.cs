using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.SharedVersionedModules.CommonModule;

/// <summary>A generator of its own, seeded from the engine's so that a seeded host replays the same rolls.</summary>
public class DefaultRandom : IRandom
{
    private readonly Random random = new(Rng.Range(0, int.MaxValue));

    public int Next(int max) => random.Next(max);

    public int Next(int min, int max) => random.Next(min, max);
}
