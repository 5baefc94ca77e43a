using Tolmar.RewardSystem;

/// <summary>The winner of a spin, and its place among the wheel's rewards.</summary>
public readonly record struct LuckySpinRollData(int winnerNumber, IRewardItem winnerReward);
