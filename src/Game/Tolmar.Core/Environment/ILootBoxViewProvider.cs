using Environment.UnconventionalResources;

namespace Environment;

/// <summary>Holds the looks of the chests.</summary>
public interface ILootBoxViewProvider
{
    LootBoxView[] LootBoxesView { get; }
}
