using Tolmar.RewardSystem;

/// <summary>The texts and the preview of one rung, in the current language.</summary>
public record StageRewardViewData(
    string conditionLabelMiddle,
    string stageLabel,
    string chapterLabel,
    string conditionLabelLong,
    string conditionLabelShort,
    PredictedReward rewardView);
