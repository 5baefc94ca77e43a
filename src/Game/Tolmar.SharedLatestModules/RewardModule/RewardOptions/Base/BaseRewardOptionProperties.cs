namespace Tolmar.SharedLatestModules.RewardModule.RewardOptions.Base;

/// <summary>Describes one weighted outcome of a selection. The amount range includes both ends.</summary>
public class BaseRewardOptionProperties
{
    public int AmountMin { get; set; }
    public int AmountMax { get; set; }
    public int Weight { get; set; }
}
