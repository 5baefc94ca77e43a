/*
 * Adds to the base range and weight what each kind of option hands out. The class itself marks the
 * kind, so a reader has to test the runtime type. Nullable properties can be left unspecified,
 * while the others fall back to a default value.
 */
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedLatestModules.RewardModule.RewardOptions;

/// <summary>
/// Type can't be null: left unset it is Energy, the enum's zero member.
/// </summary>
public class ResourceRewardOptionProperties : BaseRewardOptionProperties
{
    public ResourceType Type { get; set; }
}

public class HeroStoneRewardOptionProperties : BaseRewardOptionProperties
{
    public string? HeroName { get; set; }
    public Quality? HeroQuality { get; set; }
}

public class EquipmentReceiptRewardOptionProperties : BaseRewardOptionProperties
{
    public EquipmentType? EquipmentType { get; set; }
}

public class EquipmentRewardOptionProperties : BaseRewardOptionProperties
{
    public EquipmentType? Type { get; set; }
    public string? Name { get; set; }
    public Quality? Quality { get; set; }
}

public class ConsumableRewardOptionProperties : BaseRewardOptionProperties
{
    public string? Name { get; set; }
}

public class ChestRewardOptionProperties : BaseRewardOptionProperties
{
    public string Name { get; set; } = "";
}

public class FuseRewardOptionProperties : BaseRewardOptionProperties
{
    public Quality Quality { get; set; }
}

/// <summary>
/// Needs no property of its own, but its inherited weight still counts as an outcome.
/// </summary>
public class NothingRewardOptionProperties : BaseRewardOptionProperties;
