/*
 * Describes the uncertain side of a drop preview, with one subclass per kind of reward and the
 * range held in the base. RewardModule copies both ends from the viewed entry in PredictPossible
 * without checking their order, and PredictedReward adds up the lower ends by runtime type. Unlike
 * its guaranteed counterpart, an equipment entry has no name.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>Something a drop may give, as a range that includes both ends.</summary>
public abstract class PossibleReward
{
    public int AmountMin { get; set; }
    public int AmountMax { get; set; }
}

public class CoinPossibleReward : PossibleReward;

public class KeyPossibleReward : PossibleReward;

public class HeroReceiptPossibleReward : PossibleReward;

public class GemPossibleReward : PossibleReward;

public class EnergyPossibleReward : PossibleReward;

public class HeroStonePossibleReward : PossibleReward
{
    public string? HeroName { get; set; }
    public Quality? Quality { get; set; }
}

public class EquipmentReceiptPossibleReward : PossibleReward
{
    public EquipmentType? EquipmentType { get; set; }
}

public class EquipmentPossibleReward : PossibleReward
{
    public Quality? Quality { get; set; }
    public EquipmentType? EquipmentType { get; set; }
}

public class ConsumablePossibleReward : PossibleReward
{
    public string? Name { get; set; }
}
