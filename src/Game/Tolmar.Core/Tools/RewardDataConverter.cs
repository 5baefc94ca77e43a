/*
 * Flattens reward elements into reward items, collects them in one RewardData and puts that
 * through the reward module's Merge. The single-element overload wraps its argument in a list and
 * takes the same path. IRewardItemsFromRewardElement does the reading of an element and can be
 * called alone; its items then come unmerged, with a loot box still among them.
 */
using Tolmar.RewardSystem;

namespace Tools;

/// <summary>Turns the design tables' form of a reward, which idle income also saves, into reward bags.</summary>
public static class RewardDataConverter
{
    /// <summary>The bag is merged, so it holds no loot box.</summary>
    public static RewardData GenerateFromRewardElementBalanceData(RewardElementBalanceData element) =>
        GenerateFromRewardElementBalanceData([element]);

    public static RewardData GenerateFromRewardElementBalanceData(IEnumerable<RewardElementBalanceData> elements) =>
        Runtime.RewardModule.Merge(new RewardData([.. elements.SelectMany(IRewardItemsFromRewardElement)]));

    public static IEnumerable<IRewardItem> IRewardItemsFromRewardElement(RewardElementBalanceData element)
    {
        if (!string.IsNullOrEmpty(element.ability))
        {
            yield return new RewardAbility(element.ability);
        }

        if (!string.IsNullOrEmpty(element.piecesTarget) && element.piecesCount > 0)
        {
            yield return new RewardHeroPart(element.piecesTarget, element.piecesCount);
        }

        // The pattern fails on a null scrolls object as well as on a count of zero or less, so
        // neither yields an item.
        if (element.scrolls is { scrollsCount: > 0 } scrolls)
        {
            yield return new RewardEquipmentReceipt(scrolls.scrollsType, scrolls.scrollsCount);
        }

        // The amounts are wrapped first and filtered after, so an element with a softCount of 50
        // and zeros elsewhere gives one coin reward. The array fixes the order: energy, coins,
        // gems, keys.
        RewardInt[] currencies =
            [new RewardEnergy(element.energyCount), new RewardCoin(element.softCount), new RewardGem(element.hardCount), new RewardKey(element.keysCount)];
        foreach (var currency in currencies.Where(currency => currency.Value > 0))
        {
            yield return currency;
        }

        foreach (var gear in element.gears ?? [])
        {
            yield return new RewardEquipment(gear.id);
        }

        if (element.lootbox is { id.Length: > 0 } box)
        {
            yield return new RewardLootBox(box.id, box.id, box.count);
        }
    }
}
