/// <summary>The achievements and when the feature opens.</summary>
public sealed class AchievementsBalanceData
{
    public AchievementsSequenceBalanceData[] achievementsSequences = [];
    public List<string>? triggers;
    public List<string>? conditions;
}
