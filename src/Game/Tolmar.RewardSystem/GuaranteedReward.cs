/*
 * Describes the sure side of a drop preview, with one subclass per kind of reward and the amount
 * held in the base. RewardModule creates and fills these objects in PredictGuaranteed,
 * PredictedReward totals them by runtime type, and BuildPredictView picks a template for them. A
 * null name, quality or type means that the preview supplied none.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>Something a drop is sure to give.</summary>
public abstract class GuaranteedReward
{
    public int Amount { get; set; }
}

public class CoinGuaranteedReward : GuaranteedReward;

public class KeyGuaranteedReward : GuaranteedReward;

public class HeroReceiptGuaranteedReward : GuaranteedReward;

public class GemGuaranteedReward : GuaranteedReward;

public class EnergyGuaranteedReward : GuaranteedReward;

public class HeroStoneGuaranteedReward : GuaranteedReward
{
    public string? HeroName { get; set; }
    public Quality? Quality { get; set; }
}

public class EquipmentReceiptGuaranteedReward : GuaranteedReward
{
    public EquipmentType? EquipmentType { get; set; }
}

public class EquipmentGuaranteedReward : GuaranteedReward
{
    public string? Name { get; set; }
    public Quality? Quality { get; set; }
    public EquipmentType? EquipmentType { get; set; }
}

public class ConsumableGuaranteedReward : GuaranteedReward
{
    public string? Name { get; set; }
}
