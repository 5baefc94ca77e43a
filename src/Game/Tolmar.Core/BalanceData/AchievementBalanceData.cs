/// <summary>One goal and its reward.</summary>
public sealed class AchievementBalanceData
{
    public ConditionBalanceData achievementSuccessCondition = new();
    public RewardElementBalanceData reward = new();
    public string iconId = "";
}
