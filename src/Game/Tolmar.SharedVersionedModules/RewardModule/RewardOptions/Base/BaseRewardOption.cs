/*
 * Turns option properties into the option classes that ReceivedRewardBuilder switches on.
 * BaseCreate chooses the class by the runtime type of the properties, and that class's Create
 * passes its new object through WithAmounts for the fields all options share.
 */
using Tolmar.SharedLatestModules.RewardModule.RewardOptions;
using Tolmar.SharedLatestModules.RewardModule.RewardOptions.Base;

namespace Tolmar.SharedVersionedModules.RewardModule.RewardOptions.Base;

/// <summary>One weighted outcome of a selection. The amount range includes both ends.</summary>
public abstract class BaseRewardOption
{
    public int AmountMin { get; set; }
    public int AmountMax { get; set; }
    /// <summary>
    /// Counts relative to the selection's sum and is no percentage: weight 1 beside weight 3 comes
    /// up once in four rolls.
    /// </summary>
    public int Weight { get; set; }

    /// <summary>Chests and fuses described this way keep their weight in the pick but give nothing.</summary>
    public static BaseRewardOption BaseCreate(BaseRewardOptionProperties properties) => properties switch
    {
        ResourceRewardOptionProperties resource => ResourceRewardOption.Create(resource),
        HeroStoneRewardOptionProperties stones => HeroStoneRewardOption.Create(stones),
        EquipmentRewardOptionProperties equipment => EquipmentRewardOption.Create(equipment),
        EquipmentReceiptRewardOptionProperties receipts => EquipmentReceiptRewardOption.Create(receipts),
        ConsumableRewardOptionProperties consumable => ConsumableRewardOption.Create(consumable),
        _ => NothingRewardOption.Create(properties),
    };

    /// <summary>
    /// Fills and returns the same object; the type parameter spares each Create a cast.
    /// </summary>
    protected static T WithAmounts<T>(T option, BaseRewardOptionProperties properties)
        where T : BaseRewardOption
    {
        option.AmountMin = properties.AmountMin;
        option.AmountMax = properties.AmountMax;
        option.Weight = properties.Weight;
        return option;
    }
}
