/*
 * Defines the fixed-amount preview lines, one class per kind of reward. Each class closes the
 * generic base over itself, so Clone returns its own type. GuaranteedViewedReward files the lines
 * in hash sets keyed by their descriptive properties, so those must not change once a line is in a
 * set, while Amount may.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>A preview line with a fixed amount.</summary>
public abstract class GuaranteedEntry<T> : BaseViewedReward<T>, INumericSpecification
    where T : GuaranteedEntry<T>
{
    public int Amount { get; set; }
}

public class ResourceGuaranteedReward : GuaranteedEntry<ResourceGuaranteedReward>, IResource
{
    public ResourceType? Type { get; set; }
}

public class HeroStoneGuaranteedReward : GuaranteedEntry<HeroStoneGuaranteedReward>, IHeroStone
{
    public string? HeroName { get; set; }
    public Quality? HeroQuality { get; set; }
}

public class EquipmentReceiptGuaranteedReward : GuaranteedEntry<EquipmentReceiptGuaranteedReward>, IEquipmentReceipt
{
    public EquipmentType? EquipmentType { get; set; }
}

/// <summary>
/// Level is not part of the set key: two lines with equal name, type and quality but different
/// levels count as one.
/// </summary>
public class EquipmentGuaranteedReward : GuaranteedEntry<EquipmentGuaranteedReward>, IEquipment
{
    public string? Name { get; set; }
    public EquipmentType? Type { get; set; }
    public Quality? Quality { get; set; }
    public int? Level { get; set; }
}

public class FuseGuaranteedReward : GuaranteedEntry<FuseGuaranteedReward>, IFuseResource
{
    public Quality? Quality { get; set; }
}

public class ConsumableGuaranteedReward : GuaranteedEntry<ConsumableGuaranteedReward>, IConsumable
{
    public string? Name { get; set; }
}

public class ChestGuaranteedReward : GuaranteedEntry<ChestGuaranteedReward>, IChest
{
    public string? Name { get; set; }
}
