/// <summary>
/// Assignment copies the counters but shares the lists, which default to null.
/// </summary>
public struct HeroRunStatisticData
{
    public int reviveCount;
    public int revivePriceSum;
    public int rentCount;
    public int rerollAdvCount;
    public List<string>? heroesSkipped;
    public List<string>? firstHeroesRollResult;
}
