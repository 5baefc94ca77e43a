public class LootboxCycleData
{
    /// <summary>The chest of the cycle that is now being filled with keys.</summary>
    public int currentLootboxCycleIndex;

    /// <summary>Chests earned with keys that wait for an empty slot.</summary>
    public List<LootBoxCycleItemData> collectedLootboxes = [];
}
