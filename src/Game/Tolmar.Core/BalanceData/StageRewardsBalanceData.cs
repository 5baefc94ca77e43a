/// <summary>When the stage rewards open, and on which triggers that is checked again.</summary>
public sealed class StageRewardsBalanceData
{
    public List<string>? triggers;
    public List<string>? conditions;
}
