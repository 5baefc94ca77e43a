/*
 * Forms a tree that describes rewards: rules hold selections, and selections hold weighted
 * options. The reference book beside it lists the items by kind. Everything starts empty rather
 * than null, so a partly filled description can still be enumerated.
 */
using Tolmar.SharedLatestModules.ReferenceBookModule;
using Tolmar.SharedLatestModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedLatestModules.RewardModule;

/// <summary>Describes a reward service in code, as an alternative to building it from the settings.</summary>
public class RewardControllerProperties
{
    public IEnumerable<RewardRuleProperties> Rules { get; set; } = [];
    public RewardReferenceBookProperties ReferenceBook { get; set; } = new();
}

public class RewardReferenceBookProperties
{
    public IEnumerable<HeroInformation> HeroReferenceBook { get; set; } = [];
    public IEnumerable<EquipmentInformation> EquipmentReferenceBook { get; set; } = [];
    public IEnumerable<ConsumableInformation> ConsumableReferenceBook { get; set; } = [];
    public IEnumerable<ChestInformation> ChestReferenceBook { get; set; } = [];
}

public class RewardRuleProperties
{
    public string Name { get; set; } = "";
    public IEnumerable<RewardSelectionProperties> Selections { get; set; } = [];
}

public class RewardSelectionProperties
{
    public string Name { get; set; } = "";
    /// <summary>
    /// Typed by the base class, which carries just range and weight; what an option gives is known
    /// from its runtime class.
    /// </summary>
    public IEnumerable<BaseRewardOptionProperties> Options { get; set; } = [];
}
