/*
 * Receives the grants that RewardModule.Apply makes, one call per reward item, and answers each
 * with the amount added. RewardModule passes an item's value on unchanged, even zero or a negative
 * number.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>Grants reward items one by one during a battle.</summary>
public interface IResourceController
{
    IRewardApplyResult IncCoins(int value);

    IRewardApplyResult IncEnergy(int value);

    IRewardApplyResult IncGems(int value);

    IRewardApplyResult IncKeys(int value);

    /// <summary>
    /// RewardModule passes rating 0 and level 1 for a rewarded piece.
    /// </summary>
    IRewardApplyResult AddGear(string gearName, int rating, int level);

    IRewardApplyResult AddReceipt(EquipmentType equipmentType, int count);

    IRewardApplyResult AddHeroPart(string heroName, int count);

    IRewardApplyResult AddLootBox(string lootBoxName, string rootName, int count);

    IRewardApplyResult ApplyInGameAbility(string abilityName);

    /// <summary>
    /// Serves abilities that carry a linked asset; the others go by name.
    /// </summary>
    IRewardApplyResult ApplyInGameAbility(Asset ability);

    IRewardApplyResult IncHeroReceipts(int value);
}
