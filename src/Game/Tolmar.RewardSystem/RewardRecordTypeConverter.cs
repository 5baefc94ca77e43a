/*
 * Maps a reward item, a possible reward or a guaranteed reward to its RewardRecordType by its
 * runtime type. The public overloads differ only in what they accept and share one switch, so a
 * new kind of reward is added in one place.
 */
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.RewardSystem;

/// <summary>The design-data kind of a reward item or preview entry. Loot boxes have none.</summary>
public static class RewardRecordTypeConverter
{
    public static RewardRecordType GetRecordType(IRewardItem? item) => KindOf(item);

    public static RewardRecordType GetRecordType(PossibleReward? entry) => KindOf(entry);

    public static RewardRecordType GetRecordType(GuaranteedReward? entry) => KindOf(entry);

    /// <summary>
    /// Takes object so that types from all three families can stand in one arm: RewardCoin and
    /// CoinPossibleReward both give Coin. Null matches no type pattern, so it falls to the last arm
    /// and throws like an unlisted type, although the overloads accept it.
    /// </summary>
    private static RewardRecordType KindOf(object? reward) => reward switch
    {
        RewardCoin or CoinPossibleReward or CoinGuaranteedReward => RewardRecordType.Coin,
        RewardGem or GemPossibleReward or GemGuaranteedReward => RewardRecordType.Gem,
        RewardKey or KeyPossibleReward or KeyGuaranteedReward => RewardRecordType.Key,
        RewardHeroReceipt or HeroReceiptPossibleReward or HeroReceiptGuaranteedReward => RewardRecordType.HeroReceipt,
        RewardEnergy or EnergyPossibleReward or EnergyGuaranteedReward => RewardRecordType.Energy,
        RewardHeroPart or HeroStonePossibleReward or HeroStoneGuaranteedReward => RewardRecordType.HeroPart,
        RewardEquipment or EquipmentPossibleReward or EquipmentGuaranteedReward => RewardRecordType.Gear,
        RewardEquipmentReceipt or EquipmentReceiptPossibleReward or EquipmentReceiptGuaranteedReward => RewardRecordType.Receipt,
        RewardFuse => RewardRecordType.Fuse,
        RewardAbility or ConsumablePossibleReward or ConsumableGuaranteedReward => RewardRecordType.Ability,
        _ => throw new InvalidOperationException($"Reward '{reward}' has no record type"),
    };
}
