using Tolmar.RewardSystem;

/// <summary>What analytics are told about a claimed daily reward. Progression id and day count from 1.</summary>
public struct DailyRewardsStatData
{
    public string id;
    public int day;
    public RewardData rewardData;
}
