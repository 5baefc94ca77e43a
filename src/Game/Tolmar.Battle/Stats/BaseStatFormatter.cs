namespace Tolmar.Battle;

/// <summary>Works out the number of one stat line.</summary>
public abstract class BaseStatFormatter(string key)
{
    public string Key { get; } = key ?? throw new ArgumentNullException(nameof(key));

    public abstract float Apply(EntityStats stats);
}
