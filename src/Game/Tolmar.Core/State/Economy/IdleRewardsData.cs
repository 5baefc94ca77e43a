public class IdleRewardsData
{
    /// <summary>Null until rolled, and again once claimed.</summary>
    public List<RewardElementBalanceData>? RolledReward;
}
