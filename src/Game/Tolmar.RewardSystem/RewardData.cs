/*
 * Wraps an array of reward items and answers questions about it by filtering on item type at each
 * read. The count getters add up matching items, while their setters swap these items for a single
 * one through Replace. RewardModule builds, merges and applies these bags.
 */
namespace Tolmar.RewardSystem;

/// <summary>A bag of reward items: the unit in which every feature hands out rewards. It keeps the array it is given.</summary>
public class RewardData(params IRewardItem[] items)
{
    public IRewardItem[] Items { get; private set; } = items;

    public int CoinsCount
    {
        get => Total<RewardCoin>();
        set => Replace(new RewardCoin(value));
    }

    public int GemsCount
    {
        get => Total<RewardGem>();
        set => Replace(new RewardGem(value));
    }

    public int EnergyCount
    {
        get => Total<RewardEnergy>();
        set => Replace(new RewardEnergy(value));
    }

    public int KeysCount
    {
        get => Total<RewardKey>();
        set => Replace(new RewardKey(value));
    }

    public int HeroReceiptCount
    {
        get => Total<RewardHeroReceipt>();
        set => Replace(new RewardHeroReceipt(value));
    }

    /// <summary>
    /// Adds up the tokens per hero: parts of 2 and 3 for one hero give a single entry of 5.
    /// </summary>
    public Dictionary<string, int> HeroTokens =>
        Items.OfType<RewardHeroPart>().GroupBy(part => part.HeroName).ToDictionary(hero => hero.Key, hero => hero.Sum(part => part.Value));

    public string[] Abilities => [.. Items.OfType<RewardAbility>().Select(ability => ability.AbilityName)];
    public bool HasLootBox => Items.OfType<RewardLootBox>().Any();
    /// <summary>
    /// Adds up the values, not the items: one loot box item with value 3 counts as 3.
    /// </summary>
    public int LootBoxCount => Total<RewardLootBox>();
    public RewardLootBox[] LootBoxes => [.. Items.OfType<RewardLootBox>()];
    public RewardEquipmentReceipt[] Receipts => [.. Items.OfType<RewardEquipmentReceipt>()];
    public RewardFuse[] Fuses => [.. Items.OfType<RewardFuse>()];
    public RewardEquipment[] Gears => [.. Items.OfType<RewardEquipment>()];
    public bool IsEmpty => Items.Length == 0;

    public override string ToString() => "RewardData: " + string.Join<IRewardItem>(',', Items);

    private int Total<T>()
        where T : RewardInt => Items.OfType<T>().Sum(item => item.Value);

    /// <summary>
    /// Builds a new array, so the one passed in keeps its contents. Setting CoinsCount to 10 on
    /// coin 5, key 1, coin 3 leaves key 1, coin 10. Setting 0 still adds an item, so IsEmpty is
    /// then false.
    /// </summary>
    private void Replace<T>(T total)
        where T : RewardInt => Items = [.. Items.Where(item => item is not T), total];
}
