namespace UI.StageRewards.StageRewardsPopup;

/// <summary>Marks the place in the first world's heading where the ladder's progress fill starts.</summary>
public class StageRewardsMarker : Component;
