using Tolmar.RewardSystem;

/// <summary>What the player takes away from an encounter.</summary>
public readonly record struct GameFeatureResult(RewardData RewardData);
