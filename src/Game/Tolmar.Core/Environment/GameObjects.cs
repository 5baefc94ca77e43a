/*
 * Holds shared content and finds abilities and chest views by name. Each lookup builds its
 * dictionary on first use and keeps it, so the arrays must be complete before the first call.
 */
using AbilitySystemNextGen;
using Environment.UnconventionalResources;
using UI.WorldMap;

namespace Environment;

/// <summary>The abilities, chest looks and shared templates that the game finds by name.</summary>
public sealed class GameObjects : Asset, ILootBoxViewProvider
{
    public Material[] prefMaterials = [];
    public AbilityNextGen[] runtimeAbilities = [];
    public Material? additiveColor;
    public Material? epicEnemyHealthBar;
    public Material? playerEnemyHealthBar;
    public WorldItemView[] newWorlds = [];
    public Node[] prefObjects = [];
    public Node? tutorialHand;
    public LootBoxView[] lootBoxesView = [];

    private Dictionary<string, AbilityNextGen>? abilitiesByName;
    private Dictionary<string, LootBoxView>? viewsByRoot;

    public LootBoxView[] LootBoxesView => lootBoxesView;

    public static GameObjects Load() =>
        Assets.Load<GameObjects>("GameObjects") ?? throw new InvalidOperationException("The built-in resource GameObjects is missing");

    /// <summary>
    /// Case is ignored, so names that differ only in case count as duplicates and make the first
    /// lookup throw. An unknown id gives null.
    /// </summary>
    public AbilityNextGen? GetAbilityById(string id) =>
        (abilitiesByName ??= runtimeAbilities.ToDictionary(ability => ability.Name, StringComparer.OrdinalIgnoreCase)).GetValueOrDefault(id);

    /// <summary>
    /// Matches the view's own name, here with exact case; duplicate names throw on the first
    /// lookup.
    /// </summary>
    public LootBoxView? GetLootBoxViewByRootName(string rootName) =>
        (viewsByRoot ??= lootBoxesView.ToDictionary(view => view.Name)).GetValueOrDefault(rootName);
}
