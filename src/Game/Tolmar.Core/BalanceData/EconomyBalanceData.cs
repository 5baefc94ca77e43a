/// <summary>The economy tables. Condition and trigger ids anywhere in the tree are keys of the maps here.</summary>
public sealed class EconomyBalanceData
{
    public Dictionary<AdvPlacement, AdPlaceBalanceData> adPlaces = [];
    public Dictionary<string, ConditionBalanceData> conditions = [];
    public Dictionary<string, TriggerBalanceData> triggers = [];
    public RateUSBalanceData rateUs = new();
    public EconomyMiscBalanceData misc = new();
    public DailyRewardBalanceData dailyReward = new();
    public AchievementsBalanceData achievementsBalanceData = new();
    public StageRewardsBalanceData stageRewardsBalanceData = new();
}
