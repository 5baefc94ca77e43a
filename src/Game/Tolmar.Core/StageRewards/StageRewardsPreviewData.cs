using Tolmar.RewardSystem;

/// <summary>What the hub's progress widget shows of one world's stage rewards.</summary>
public struct StageRewardsPreviewData
{
    public float PassingFraction;
    public StageRewardElemPreviewData CurrentFocused;
    public StageRewardElemPreviewData[] StageRewardElemPreviewData;
}

public struct StageRewardElemPreviewData
{
    public bool IsLastInWorld;
    public bool IsFocused;
    public bool CanClaim;
    public bool IsClaimed;

    /// <summary>From 0 at the world's start to 1 at its end.</summary>
    public float PositionInWorld;

    public PredictedReward? PredictedReward;
}
