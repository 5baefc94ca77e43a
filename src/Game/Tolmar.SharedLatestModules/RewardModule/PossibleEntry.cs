/*
 * Defines the ranged preview lines, the counterparts of the fixed-amount ones with a minimum and
 * maximum instead of one amount. PossibleViewedReward keys resources, consumables, chests and
 * fuses by their descriptive property, which must therefore stay unchanged while the line is in a
 * set. The two bounds are in no key and can be widened in place.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>A preview line whose amount lies in a range.</summary>
public abstract class PossibleEntry<T> : BaseViewedReward<T>, IRangeSpecification
    where T : PossibleEntry<T>
{
    /// <summary>
    /// Nothing here enforces that the minimum is at most the maximum; whoever fills the line keeps
    /// that order.
    /// </summary>
    public int AmountMin { get; set; }
    public int AmountMax { get; set; }
}

public class ResourcePossibleReward : PossibleEntry<ResourcePossibleReward>, IResource
{
    public ResourceType? Type { get; set; }
}

public class HeroStonePossibleReward : PossibleEntry<HeroStonePossibleReward>, IHeroStone
{
    public string? HeroName { get; set; }
    public Quality? HeroQuality { get; set; }
}

public class EquipmentReceiptPossibleReward : PossibleEntry<EquipmentReceiptPossibleReward>, IEquipmentReceipt
{
    public EquipmentType? EquipmentType { get; set; }
}

public class EquipmentPossibleReward : PossibleEntry<EquipmentPossibleReward>, IEquipment
{
    public string? Name { get; set; }
    public EquipmentType? Type { get; set; }
    public Quality? Quality { get; set; }
    public int? Level { get; set; }
}

public class FusePossibleReward : PossibleEntry<FusePossibleReward>, IFuseResource
{
    public Quality? Quality { get; set; }
}

public class ConsumablePossibleReward : PossibleEntry<ConsumablePossibleReward>, IConsumable
{
    public string? Name { get; set; }
}

public class ChestPossibleReward : PossibleEntry<ChestPossibleReward>, IChest
{
    public string? Name { get; set; }
}
