/*
 * Applies each reward to the running game at once and reports the result. Most resources go
 * through Raise, which adds to a shared variable; keys go to their collection module, gear to the
 * reward actions and abilities to the battle's executor.
 */
using AbilitySystemNextGen;
using Player;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.RewardModule;
using Tools;

namespace Services.SharedImplementations;

/// <summary>Grants single reward items during a battle.</summary>
public class RewardResourceController : IResourceController
{
    public IRewardApplyResult IncCoins(int value) => Raise(Runtime.ResourceSettings.coins, value);

    public IRewardApplyResult IncEnergy(int value) => Raise(Runtime.ResourceSettings.energy, value);

    public IRewardApplyResult IncGems(int value) => Raise(Runtime.ResourceSettings.gems, value);

    public IRewardApplyResult IncHeroReceipts(int value) => Raise(Runtime.ResourceSettings.heroReceipts, value);

    public IRewardApplyResult IncKeys(int value) => Runtime.KeysCollectionModule.Add(value);

    public IRewardApplyResult AddReceipt(EquipmentType equipmentType, int count) =>
        Raise(Runtime.ResourceSettings.Receipts(equipmentType), count);

    public IRewardApplyResult AddHeroPart(string heroName, int count) => Raise(Runtime.ResourceSettings.MagicParts(heroName), count);

    public IRewardApplyResult AddGear(string gearName, int rating, int level)
    {
        var name = Runtime.BattleModule.EquipmentMetaInfo(gearName).Name;
        // A fresh id for each grant keeps two pieces of the same gear apart.
        var piece = new EquipmentReward { Id = Guid.NewGuid().ToString(), Name = name, Rating = rating, Level = level };
        Runtime.StateActions.RewardActions.ReceiveReward(new ReceivedReward { Equipments = { piece } });
        return new RewardApplyResult(1, 0);
    }

    public IRewardApplyResult AddLootBox(string lootBoxName, string rootName, int count) =>
        throw new NotSupportedException("A loot box can't be granted in battle");

    /// <summary>
    /// Creates an instance by name, then hands it to the overload below, which does the pickup.
    /// </summary>
    public IRewardApplyResult ApplyInGameAbility(string abilityName) =>
        ApplyInGameAbility(Runtime.OnBattle.GameObjectsFactory.AbilityInstantiate(abilityName));

    public IRewardApplyResult ApplyInGameAbility(Asset ability)
    {
        // The cast throws if the asset is not an Ability.
        var picked = (Ability)ability;
        Runtime.OnBattle.ActiveAbilityExecutor.Pickup(picked);
        // The pickup event follows the pickup itself, and an AbilityChoice raises none from here.
        if (picked.type != AbilityType.AbilityChoice)
        {
            Runtime.EventService.Battle.AbilityPickedUp.Publish(new AbilityPickedUpEventData(picked));
        }

        // Abilities report an amount of 0, whereas gear reports 1 and Raise reports what it added.
        return new RewardApplyResult(0, 0);
    }

    private static RewardApplyResult Raise(FloatVariable variable, int amount)
    {
        // The amount is added as given, with no limit applied here: 5 on top of 10 leaves 15 and
        // reports 5.
        variable.Value += amount;
        return new RewardApplyResult(amount, 0);
    }
}
