/// <summary>
/// Pairs a loot box name with its price for the cycle.
/// </summary>
public class LootBoxCycleItemData
{
    public string name = null!;
    public int price;
}
