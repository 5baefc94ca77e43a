namespace Environment.UnconventionalResources;

/// <summary>One tier of a chest with its look.</summary>
public struct LootBox
{
    public string name;
    public LootBoxView view;
    public GameSettings.LootBoxSettings settings;
    public int? chestSlot;
}
