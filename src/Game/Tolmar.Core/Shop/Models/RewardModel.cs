using Environment.UnconventionalResources;
using Tolmar.RewardSystem;

/// <summary>What a shop item grants now: its own groups, its chest's, and a bonus until it has been bought once.</summary>
public class RewardModel(ShopItemBalanceData balance)
{
    public ShopItemBalanceData ShopItemBalance => balance;
    public string[] BaseRewardIds => balance.reward.rewardIds ?? [];

    public LootBox? LootBox =>
        string.IsNullOrEmpty(balance.reward.lootboxId) ? null : Runtime.UnconventionalResources.ByRootName(balance.reward.lootboxId);

    public string[] LootBoxRewardIds => LootBox?.settings.rewardIds ?? [];
    public string[] BonusRewardIds =>
        Runtime.PlayerState.shopData.purchasedAll.ContainsKey(balance.id) ? [] : balance.reward.bonusRewardIds ?? [];
    public string[] ViewRewardIds => [.. BaseRewardIds, .. LootBoxRewardIds];
    public string[] AllRewardIds => [.. ViewRewardIds, .. BonusRewardIds];
    public PredictedReward PredictedReward => Runtime.RewardModule.Predict(ViewRewardIds);
    public PredictedReward PredictedRewardMerged => PredictedReward;
}
