namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>Turns reward-group ids into rolled rewards and into previews.</summary>
public interface IRewardService
{
    ViewedReward View(IEnumerable<string> ruleNames);

    ReceivedReward Receive(IEnumerable<string> ruleNames);

    ViewedReward MergeViewedReward(IEnumerable<ViewedReward> rewards);

    ReceivedReward MergeReceivedReward(IEnumerable<ReceivedReward> rewards);
}
