/*
 * Maps a reward to the resolver returned as its visual attributes, with one overload for each of
 * three families: IRewardItem, GuaranteedReward and PossibleReward. The compiler picks the
 * overload from the declared type of the argument, and the type patterns inside it pick the
 * resolver from the runtime type. The tables share the same resolver classes but fill in different
 * arguments, so a new kind of reward needs an arm in each family that can carry it.
 */
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;

namespace Services.SharedImplementations;

/// <summary>Tells the reward views how each kind of reward looks and what it is called.</summary>
public class RewardVisualAttributesProvider : IRewardVisualAttributesProvider
{
    /// <summary>
    /// Gear is resolved by name here, with null for quality and type. Null or an unlisted type
    /// matches no type pattern, so it reaches the discard arm and throws.
    /// </summary>
    public IRewardVisualAttributes GetVisualAttributes(IRewardItem reward) => reward switch
    {
        RewardAbility ability => new AbilityAttrResolver(ability.AbilityName),
        RewardCoin => new CoinsAttrResolver(),
        RewardEnergy => new EnergyAttrResolver(),
        RewardHeroReceipt => new HeroReceiptAttrResolver(),
        RewardEquipment equipment => new EquipAttrResolver(equipment.GearName, null, null),
        RewardEquipmentReceipt receipt => new ReceiptAttrResolver(receipt.EquipmentType),
        RewardFuse fuse => new FuseAttrResolver(fuse.Quality),
        RewardGem => new GemAttrResolver(),
        RewardHeroPart part => new HeroPartAttrResolver(part.HeroName, null),
        RewardKey => new KeyAttrResolver(),
        RewardLootBox box => new LootBoxAttrResolver(box.LootBoxName, box.RootName),
        _ => throw new InvalidOperationException(),
    };

    /// <summary>
    /// Gear supplies name, quality and type here, and a hero stone also passes its quality, which
    /// the IRewardItem table leaves null.
    /// </summary>
    public IRewardVisualAttributes GetVisualAttributes(GuaranteedReward reward) => reward switch
    {
        ConsumableGuaranteedReward consumable => new AbilityAttrResolver(consumable.Name),
        CoinGuaranteedReward => new CoinsAttrResolver(),
        EnergyGuaranteedReward => new EnergyAttrResolver(),
        HeroReceiptGuaranteedReward => new HeroReceiptAttrResolver(),
        EquipmentGuaranteedReward equipment => new EquipAttrResolver(equipment.Name, equipment.Quality, equipment.EquipmentType),
        EquipmentReceiptGuaranteedReward receipt => new ReceiptAttrResolver(receipt.EquipmentType),
        GemGuaranteedReward => new GemAttrResolver(),
        HeroStoneGuaranteedReward stone => new HeroPartAttrResolver(stone.HeroName, stone.Quality),
        KeyGuaranteedReward => new KeyAttrResolver(),
        _ => throw new InvalidOperationException(),
    };

    /// <summary>
    /// Possible gear is known by quality and type but not by name, so the name goes in as null.
    /// </summary>
    public IRewardVisualAttributes GetVisualAttributes(PossibleReward reward) => reward switch
    {
        ConsumablePossibleReward consumable => new AbilityAttrResolver(consumable.Name),
        CoinPossibleReward => new CoinsAttrResolver(),
        EnergyPossibleReward => new EnergyAttrResolver(),
        HeroReceiptPossibleReward => new HeroReceiptAttrResolver(),
        EquipmentPossibleReward equipment => new EquipAttrResolver(null, equipment.Quality, equipment.EquipmentType),
        EquipmentReceiptPossibleReward receipt => new ReceiptAttrResolver(receipt.EquipmentType),
        GemPossibleReward => new GemAttrResolver(),
        HeroStonePossibleReward stone => new HeroPartAttrResolver(stone.HeroName, stone.Quality),
        KeyPossibleReward => new KeyAttrResolver(),
        _ => throw new InvalidOperationException(),
    };
}
