/*
 * Builds two indexes of chests from the game settings, one by name and one by root, and answers
 * lookups from them. A root holds several tiers, and ByRootName picks one by the player's highest
 * section. The keys chest is also remembered in the player state: GetByKeys chooses and stores it,
 * and AfterOpenKeysBox clears it so that the next call chooses again.
 */
namespace Environment.UnconventionalResources;

/// <summary>The index of chests: by name, and by root with the tier that fits the player's progress.</summary>
public sealed class UnconventionalResourcesSettings
{
    private const string KeysRoot = "Keys";

    private readonly Dictionary<string, List<LootBox>> allBoxes = [];
    private readonly Dictionary<string, LootBox> boxesByName = [];
    private readonly GameSettings.FixedLootBoxSettings[] fixedLootBoxes;

    public UnconventionalResourcesSettings(GameSettings gameSettings, ILootBoxViewProvider views)
    {
        fixedLootBoxes = gameSettings.data.fixedLootBoxes;
        foreach (var settings in gameSettings.data.lootBoxes)
        {
            // A view is matched to a chest by its root. A chest without one enters neither index,
            // so later lookups treat it as unknown.
            if (views.LootBoxesView.FirstOrDefault(candidate => candidate.Name == settings.root) is not { } view)
            {
                Log.Error($"LootBox View {settings.root} not found - Try Skip");
                continue;
            }

            var box = new LootBox { name = settings.name, view = view, settings = settings };
            // Creates the list for the first tier of a root and leaves an existing one in place.
            allBoxes.TryAdd(settings.root, []);
            allBoxes[settings.root].Add(box);
            // If a name occurs twice, the later chest replaces the earlier one here, while both
            // stay in the list of their root.
            boxesByName[settings.name] = box;
        }
    }

    public LootBox ByKeys => GetByKeys();

    /// <summary>
    /// The limit is exclusive. With maxLevel 10, 20 and 30, a maxSection of 9 gives the first tier
    /// and 10 already gives the second; at 30 no tier is left and First throws.
    /// </summary>
    public static LootBox ByLevel(IEnumerable<LootBox> boxes, int maxSection) =>
        boxes.OrderBy(box => box.settings.maxLevel).First(box => box.settings.maxLevel > maxSection);

    public LootBox ByRootName(string rootName) =>
        ByLevel(allBoxes.GetValueOrDefault(rootName) ?? throw NotFound(rootName), Runtime.PlayerState.miscData.maxSection);

    public LootBox ByID(string name) => boxesByName.TryGetValue(name, out var box) ? box : throw NotFound(name);

    public bool ContainsLootBox(string? name) => name is not null && boxesByName.ContainsKey(name);

    public bool ContainsRoot(string? rootName) => rootName is not null && allBoxes.ContainsKey(rootName);

    /// <summary>
    /// The saved name must also still be in the index, so a chest dropped from the settings is
    /// chosen anew instead of throwing in ByID.
    /// </summary>
    public bool IsCurrentKeysBoxValid() => Runtime.PlayerState.miscData.keysBox is { Length: > 0 } name && ContainsLootBox(name);

    /// <summary>The chest bought with keys. Once chosen it stays the same until it is opened.</summary>
    public LootBox GetByKeys()
    {
        var misc = Runtime.PlayerState.miscData;
        if (IsCurrentKeysBoxValid())
        {
            return ByID(misc.keysBox!);
        }

        var box = ByRootName(KeysRoot);
        // This getter writes to the player state, and so does ByKeys; storing the name keeps the
        // tier fixed even if maxSection grows meanwhile.
        misc.keysBox = box.name;
        return box;
    }

    public void AfterOpenKeysBox(LootBox box)
    {
        var misc = Runtime.PlayerState.miscData;
        // Opening some other chest leaves the remembered one alone.
        if (misc.keysBox == box.name)
        {
            misc.keysBox = "";
        }
    }

    public GameSettings.FixedLootBoxSettings? GetFixedLootboxByRootAndCount(string rootName, int collectedCount) =>
        fixedLootBoxes.FirstOrDefault(box => box.root == rootName && box.index == collectedCount);

    private static KeyNotFoundException NotFound(string name) => new($"Loot box {name} not found");
}
