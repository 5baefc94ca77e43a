namespace Tolmar.RewardSystem;

/// <summary>Marks the place of the large card.</summary>
public sealed class ResourceRewardDetailedCardViewController : Component;

/// <summary>Marks the place of the summary's small cards.</summary>
public sealed class ResourceRewardSimplifiedCardViewController : Component;

/// <summary>Marks the place of the chest.</summary>
public sealed class ResourceRewardLootBoxViewController : Component;
