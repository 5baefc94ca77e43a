/// <summary>The revive budget of one attempt. Each revive counts against its own kind and against the total.</summary>
public sealed class RevivesLeft
{
    /// <summary>
    /// Kept so that Reset can read the limits again for the next attempt.
    /// </summary>
    private readonly EconomyMiscBalanceData limits;
    private int adRevivesLeft;
    private int gemRevivesLeft;
    private int sumRevivesLeft;

    public RevivesLeft(BalanceData balanceData)
    {
        limits = balanceData.economyBalanceData.misc;
        Reset();
    }

    public event Action? OnRevive;

    /// <summary>
    /// With 2 ad, 3 gem and 3 total revives, two gem revives leave a total of 1, so this gives 1
    /// although the ad budget is still 2.
    /// </summary>
    public int AdRevivesLeft => Math.Min(adRevivesLeft, sumRevivesLeft);

    public int GemRevivesLeft => Math.Min(gemRevivesLeft, sumRevivesLeft);

    public int AdRevivesCounter { get; private set; }

    public int GemRevivesCounter { get; private set; }

    /// <summary>
    /// Counts deaths that were followed by a revive; a final death is not in it.
    /// </summary>
    public int DeadCount => AdRevivesCounter + GemRevivesCounter;

    public void Reset()
    {
        adRevivesLeft = limits.adRevivePerSessionCount;
        gemRevivesLeft = limits.gemRevivePerSessionCount;
        sumRevivesLeft = limits.sumRevivePerSessionCount;
        AdRevivesCounter = GemRevivesCounter = 0;
    }

    public void OnAdvRevive()
    {
        AdRevivesCounter++;
        Spend(ref adRevivesLeft);
    }

    public void OnGemRevive()
    {
        GemRevivesCounter++;
        Spend(ref gemRevivesLeft);
    }

    /// <summary>
    /// Stores the raw budgets, not the capped properties. The two counters are not included, so
    /// Deserialize leaves them as they are.
    /// </summary>
    public RevivesLeftData Serialize() => new() { adRevivesLeft = adRevivesLeft, gemRevivesLeft = gemRevivesLeft, sumRevivesLeft = sumRevivesLeft };

    public void Deserialize(RevivesLeftData data) =>
        (adRevivesLeft, gemRevivesLeft, sumRevivesLeft) = (data.adRevivesLeft, data.gemRevivesLeft, data.sumRevivesLeft);

    /// <summary>
    /// Does not stop at zero, so check the matching property first. Listeners run last and see the
    /// counters and both budgets updated.
    /// </summary>
    private void Spend(ref int budget)
    {
        budget--;
        sumRevivesLeft--;
        OnRevive?.Invoke();
    }
}
