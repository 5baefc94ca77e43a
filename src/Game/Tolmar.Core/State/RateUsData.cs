public struct RateUsData
{
    public int showCounter;

    /// <summary>The best section when the prompt was last shown; 0 is never.</summary>
    public int lastRateUsOnLevel;

    public int successRowCounter;
    public bool rateDone;
}
