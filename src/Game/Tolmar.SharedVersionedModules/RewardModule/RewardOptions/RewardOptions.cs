/*
 * Defines the concrete outcomes of a selection, each adding what it gives to the inherited amounts
 * and weight. Each Create copies its own properties and leaves the shared ones to WithAmounts.
 * ReceivedRewardBuilder handles options by these types, so a new class needs a case there and one
 * in BaseCreate, or it gives nothing.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.RewardModule.RewardOptions;
using Tolmar.SharedLatestModules.RewardModule.RewardOptions.Base;
using Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedVersionedModules.RewardModule.RewardOptions;

public class ResourceRewardOption : BaseRewardOption
{
    public ResourceType Type { get; set; }

    public static ResourceRewardOption Create(ResourceRewardOptionProperties properties) =>
        WithAmounts(new ResourceRewardOption { Type = properties.Type }, properties);
}

/// <summary>Stones of the named hero, of a random hero of a quality, or of any hero when neither is set.</summary>
public class HeroStoneRewardOption : BaseRewardOption
{
    /// <summary>
    /// When set, it must be in the reference book, or the option gives only a warning.
    /// </summary>
    public string? HeroName { get; set; }
    public Quality? HeroQuality { get; set; }

    public static HeroStoneRewardOption Create(HeroStoneRewardOptionProperties properties) =>
        WithAmounts(new HeroStoneRewardOption { HeroName = properties.HeroName, HeroQuality = properties.HeroQuality }, properties);
}

/// <summary>
/// Gives receipts of the set type, or of one type drawn for the whole amount.
/// </summary>
public class EquipmentReceiptRewardOption : BaseRewardOption
{
    public EquipmentType? EquipmentType { get; set; }

    public static EquipmentReceiptRewardOption Create(EquipmentReceiptRewardOptionProperties properties) =>
        WithAmounts(new EquipmentReceiptRewardOption { EquipmentType = properties.EquipmentType }, properties);
}

/// <summary>The named piece, or random pieces that match whichever of type and quality are set.</summary>
public class EquipmentRewardOption : BaseRewardOption
{
    public EquipmentType? Type { get; set; }
    /// <summary>
    /// When set, Type and Quality are ignored and each piece given has this design.
    /// </summary>
    public string? Name { get; set; }
    public Quality? Quality { get; set; }

    public static EquipmentRewardOption Create(EquipmentRewardOptionProperties properties) =>
        WithAmounts(new EquipmentRewardOption { Type = properties.Type, Name = properties.Name, Quality = properties.Quality }, properties);
}

public class ConsumableRewardOption : BaseRewardOption
{
    /// <summary>
    /// A roll needs this name; null leads to a warning and no consumable.
    /// </summary>
    public string? Name { get; set; }

    public static ConsumableRewardOption Create(ConsumableRewardOptionProperties properties) =>
        WithAmounts(new ConsumableRewardOption { Name = properties.Name }, properties);
}

/// <summary>Shows as a chest in previews and gives nothing when rolled.</summary>
public class ChestRewardOption : BaseRewardOption
{
    public string Name { get; set; } = "";

    public static ChestRewardOption Create(ChestRewardOptionProperties properties) =>
        WithAmounts(new ChestRewardOption { Name = properties.Name }, properties);
}

/// <summary>
/// Gives fuses of one quality. BaseCreate does not produce it, so it reaches a roll only when put
/// into a selection directly.
/// </summary>
public class FuseRewardOption : BaseRewardOption
{
    public Quality Quality { get; set; }

    public static FuseRewardOption Create(FuseRewardOptionProperties properties) =>
        WithAmounts(new FuseRewardOption { Quality = properties.Quality }, properties);
}

/// <summary>
/// Takes up weight so that a selection can come out empty: at weight 3 beside an option of weight
/// 1, three rolls in four give nothing.
/// </summary>
public class NothingRewardOption : BaseRewardOption
{
    /// <summary>
    /// Takes the base properties because BaseCreate falls back to it for kinds it does not map.
    /// </summary>
    public static NothingRewardOption Create(BaseRewardOptionProperties properties) => WithAmounts(new NothingRewardOption(), properties);
}
