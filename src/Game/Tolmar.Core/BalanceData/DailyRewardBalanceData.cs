/// <summary>When the daily rewards open, and on which triggers that is checked again.</summary>
public sealed class DailyRewardBalanceData
{
    public List<string>? conditions;
    public List<string>? triggers;
}
