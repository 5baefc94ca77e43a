public class BattleStatisticData
{
    /// <summary>Lets a resumed battle continue the same attempt.</summary>
    public string? attemptKey;
}
