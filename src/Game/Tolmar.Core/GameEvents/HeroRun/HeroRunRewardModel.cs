using Tolmar.RewardSystem;

/// <summary>One milestone of the hero run's progress bar.</summary>
public sealed class HeroRunRewardModel
{
    private const int DefaultSectionsPerWorld = 100;

    private readonly Func<bool> getIsClaimed;
    private readonly Func<bool> getClaimAllowed;
    private readonly Func<ClaimRewardResult> claim;

    public HeroRunRewardModel(
        Func<bool> getIsClaimed, Func<bool> getClaimAllowed, Func<ClaimRewardResult> claim, string[] rewardIds, int maxSection, int sectionsPerWorld)
    {
        this.getIsClaimed = getIsClaimed;
        this.getClaimAllowed = getClaimAllowed;
        this.claim = claim;
        var preview = Runtime.RewardModule.Predict(rewardIds);
        Guaranteed = preview.Guaranteed.FirstOrDefault();
        Possible = preview.Possible.FirstOrDefault();
        RewardData = Runtime.RewardModule.Calculate(rewardIds);
        RewardIds = rewardIds;
        MaxSection = maxSection;
        World = (int)MathF.Floor((maxSection - 1f) / (sectionsPerWorld == 0 ? DefaultSectionsPerWorld : sectionsPerWorld));
    }

    /// <summary>The sections to pass before it can be claimed.</summary>
    public int MaxSection { get; }

    /// <summary>The event level, from 0, in which the milestone lies.</summary>
    public int World { get; }

    public string[] RewardIds { get; }

    /// <summary>Rolled once: this is what the screens show and what a claim grants.</summary>
    public RewardData RewardData { get; }

    public GuaranteedReward? Guaranteed { get; }
    public PossibleReward? Possible { get; }
    public bool CanClaim => getClaimAllowed();
    public bool IsClaimed => getIsClaimed();

    public ClaimRewardResult ClaimIntent() => claim();
}
