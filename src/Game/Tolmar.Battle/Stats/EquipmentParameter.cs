namespace Tolmar.Battle;

/// <summary>One stat of one item. Ranks count from 0 and levels from 1.</summary>
public sealed class EquipmentParameter(string key, EquipmentItemParamProgressionSettings[] progressions)
{
    private readonly OrderedDictionary<int, (float Start, float Step)> _dictionary =
        progressions.ToTable(row => row.rank, row => (row.startValue, row.step));

    public string Key { get; } = key;

    public float Value(int rank, int level)
    {
        var (start, step) = _dictionary[rank];
        return start + step * (level - 1);
    }
}
