/*
 * Builds the milestones for the world in the current record and pays them out. A signal on
 * updateRewards refills the list from the settings rows, and each model calls back here with its
 * position, which is also what the record stores as claimed. A claim checks that the milestone is
 * reached and still open before it grants anything.
 */
using Environment;
using Services;

/// <summary>The progress rewards of the current hero run. The record saves the claimed ones by their index in this list.</summary>
public class HeroRunRewardsModule
{
    private readonly GameSettings gs;

    /// <param name="updateRewards">Publishing it rebuilds the list.</param>
    public HeroRunRewardsModule(GameSettings gameSettings, Channel updateRewards)
    {
        gs = gameSettings;
        // The list stays empty until the first signal.
        updateRewards.Subscribe(CreateModels);
    }

    public Channel OnClaim { get; } = new();
    public List<HeroRunRewardModel> Rewards { get; } = [];
    public HeroRunRewardModel? NextReward => Rewards.Find(reward => reward.CanClaim);
    public bool HasAnyUnclaimedReward => NextReward != null;
    public HeroRunData MyData => Runtime.PlayerState.heroRunData;

    /// <summary>
    /// Evaluated on each enumeration, so it follows the record's world.
    /// </summary>
    public IEnumerable<GameSettings.HeroRunRewardSettings> CurrentRewardsSequence =>
        gs.data.heroRunRewardsSettings.Rewards.Where(row => row.MaxWorld == MyData.complexity);

    public bool GetIsClaimed(int index) => MyData.claimedRewards.Contains(index);

    public bool GetIsClaimAllowed(int index) => MyData.maxSection >= Rewards[index].MaxSection && !GetIsClaimed(index);

    public ClaimRewardResult ClaimNextIntent() => NextReward?.ClaimIntent() ?? new ClaimRewardResult(ClaimRewardFailReason.alreadyClaimed);

    /// <summary>
    /// The claimed case is tested first because GetIsClaimAllowed is false for it as well and would
    /// give the wrong reason.
    /// </summary>
    public ClaimRewardResult ClaimIntent(int index) =>
        GetIsClaimed(index) ? new(ClaimRewardFailReason.alreadyClaimed)
        : !GetIsClaimAllowed(index) ? new(ClaimRewardFailReason.conditionNotSatisfied)
        : Guarded.Claim(() => Claim(index));

    private void Claim(int index)
    {
        var model = Rewards[index];
        // Granted before the index is recorded: if this throws, the reward stays unclaimed and can
        // be tried again.
        model.RewardData.Grant(CurrencyEarnedSources.hero_run);
        Guarded.Run(() => Runtime.Statistics.ReportEventReward(model.RewardData, model.MaxSection));
        MyData.claimedRewards.Add(index);
        Guarded.Run(OnClaim.Publish);
    }

    /// <summary>
    /// Refills the same list object, so holders of Rewards see the new content. The row order must
    /// stay the same during an event, or saved indexes would point at other rewards.
    /// </summary>
    private void CreateModels()
    {
        Rewards.Clear();
        Rewards.AddRange(CurrentRewardsSequence.Select((row, index) => new HeroRunRewardModel(
            () => GetIsClaimed(index),
            () => GetIsClaimAllowed(index),
            () => ClaimIntent(index),
            row.RewardIds,
            row.MaxSection,
            gs.data.heroRunSettings.HeroRunSectionsPerEventWorld)));
    }
}
