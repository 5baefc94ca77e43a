/// <summary>A range of whole numbers that excludes its maximum.</summary>
public struct IntRangeProperty
{
    public int min;
    public int max;

    public readonly int Random => Rng.Range(min, max);
}
