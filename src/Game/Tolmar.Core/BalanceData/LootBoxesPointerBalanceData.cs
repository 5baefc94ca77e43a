/// <summary>A number of loot boxes of one kind.</summary>
public sealed class LootBoxesPointerBalanceData
{
    public string id = "";
    public int displayedCount;
    public int count;
    public bool isDynamic;
}
