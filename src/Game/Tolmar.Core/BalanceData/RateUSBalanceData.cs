/// <summary>When the rate-us prompt may appear.</summary>
public sealed class RateUSBalanceData
{
    public int winCountInRowToCanShow;
    public int canShowAfterLevel;
    public int levelsDelayBetweenRateAsk;
}
