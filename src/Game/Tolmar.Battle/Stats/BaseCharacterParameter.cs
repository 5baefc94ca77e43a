namespace Tolmar.Battle;

/// <summary>One stat of a hero. Ratings count from 0 and levels from 1.</summary>
public abstract class BaseCharacterParameter(string key)
{
    public string Key { get; } = key;

    public abstract float Value(int rating, int level);
}

/// <summary>A stat that depends on the level alone.</summary>
public sealed class StandardCharacterParameter(string key, IEnumerable<float> byLevel) : BaseCharacterParameter(key)
{
    private readonly OrderedDictionary<int, float> _dictionary = byLevel.Numbered(1);

    public override float Value(int rating, int level) => _dictionary[level];
}

/// <summary>A stat with one value for each level and rating.</summary>
public sealed class RatingCharacterParameter(string key, IEnumerable<int[]> byLevel) : BaseCharacterParameter(key)
{
    private readonly OrderedDictionary<int, OrderedDictionary<int, int>> _dictionary = byLevel.Select(row => row.Numbered(0)).Numbered(1);

    public override float Value(int rating, int level) => _dictionary[level][rating];
}
