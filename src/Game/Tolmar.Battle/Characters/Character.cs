/*
 * Holds one hero's values as a snapshot and works out caps, prices and checks on demand by passing
 * itself to the hero service reached through BattleModule. The service's CreateCharacter fills the
 * fields anew when the save, the selection or the gear changes, so a copy kept by a caller goes
 * stale. A default value has neither Meta nor BattleModule, and the members that go through them
 * fail.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;

namespace Tolmar.Battle;

/// <summary>A hero as the rules see it: the saved record with its gear, stats, caps and prices.</summary>
public record struct Character
{
    public string Name;
    public CharacterMetaInfo Meta;
    public bool IsOpen;
    public bool IsSelected;
    public int Rating;
    public int Level;

    /// <summary>The equipped items that a hero of this quality may wear.</summary>
    public Equipment[] Equipments;
    /// <summary>
    /// Starts as the stats for name, rating and level; CreateCharacter then merges in the bonus of
    /// each item worn.
    /// </summary>
    public EntityStats Stats;
    public BattleModule BattleModule;

    public readonly Quality Quality => Meta.quality;

    public readonly string MetaId => Name;

    public readonly int MaxRating => Rules.MaximumRating(this);

    public readonly int NextRating => Math.Min(Rating + 1, MaxRating);

    public readonly int MaxLevel => Rules.MaximumLevel(this);

    /// <summary>
    /// Stops at the cap of the present rating: with a cap of 10, level 9 gives 10 and level 10
    /// gives 10 again.
    /// </summary>
    public readonly int NextLevel => Math.Min(Level + 1, MaxLevel);

    /// <summary>
    /// At the top rating NextRating stays put, so this equals MaxLevel.
    /// </summary>
    public readonly int NextMaxLevel => Rules.NextMaximumLevel(this);

    public readonly int MaxTotalLevels => Rules.MaximumTotalLevel(this);

    public readonly BaseResource[] LevelUpgradeCost => Rules.LevelUpgradeResources(this);

    public readonly BaseResource[] RatingUpgradeCost => Rules.RatingUpgradeResources(this);

    public readonly BaseResource[] OpenCost => Rules.OpenResources(this);

    public readonly int CoinsToNextLevel => Rules.LevelUpgradeCost(this).SoftAmount;

    public readonly int ReceiptsToNextLevel => Rules.LevelUpgradeCost(this).SpecialAmount;

    public readonly int CoinsToNextRating => Rules.RatingUpgradeCost(this).SoftAmount;

    public readonly int PartsToNextRating => Rules.RatingUpgradeCost(this).SpecialAmount;

    /// <summary>The hero stones that opening the hero takes.</summary>
    public readonly int PartsToRating => Rules.OpenCost(this).SpecialAmount;

    /// <summary>
    /// Equipment is a struct, so searching for the item itself would return a default value when
    /// none matches. The index tells a missing weapon apart, and then this throws.
    /// </summary>
    public readonly Equipment Weapon => Array.FindIndex(Equipments, item => item.Type == EquipmentType.Weapon) is >= 0 and var index
        ? Equipments[index]
        : throw new ArgumentException("No weapon selected");

    public readonly string AttackClipName => $"Attack_{Weapon.Meta.weaponType}";

    public readonly CanUpgradeCharacterLevel CanUpgradeLevel => Rules.CanUpgradeLevel(this);

    public readonly CanUpgradeCharacterRating CanUpgradeRating => Rules.CanUpgradeRating(this);

    public readonly CanOpenCharacter CanOpen => Rules.CanOpen(this);

    private readonly CharacterService Rules => BattleModule.CharacterService;

    public readonly BattleCharacter CreateForBattle() => new(this);

    public override readonly string ToString() => $"{Name} (rating {Rating}, level {Level})";
}
