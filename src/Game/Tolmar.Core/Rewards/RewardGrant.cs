using Tolmar.RewardSystem;

/// <summary>How the meta features hand a bag to the player outside battle: whole, as one state command.</summary>
public static class RewardGrant
{
    public static void Grant(this RewardData reward) =>
        Runtime.StateActions.RewardActions.ReceiveReward(Runtime.RewardModule.ReceivedRewardFromRewardData(reward));

    /// <summary>Grants the bag and reports it as earned.</summary>
    public static void Grant(this RewardData reward, CurrencyEarnedSources source)
    {
        reward.Grant();
        Runtime.Statistics.ReportCurrencyEarned(source, reward);
    }
}
