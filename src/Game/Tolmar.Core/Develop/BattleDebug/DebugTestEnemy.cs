/*
 * Loads enemy definitions from a resource, groups their names by world and shows them as a
 * filtered list of buttons. The definitions, the query and the cached search results are static,
 * so they outlive a single page. LoadAllEnemies must have filled them before BuildEnemyList draws
 * anything; afterwards each search rebuilds the list, and every enemy button gets a
 * DebugTestEnemyItem that starts the battle.
 */
using Enemy;
using Level;

namespace Develop.BattleDebug;

/// <summary>The page with a searchable list of enemies by world, each of which starts a battle of its own.</summary>
public sealed class DebugTestEnemy : Component, IDebugPanelEvents
{
    /// <summary>The resource that holds the definitions to offer.</summary>
    public const string EnemiesResource = "TestEnemies";

    /// <summary>
    /// Search results by lower-case query, so that typing the same text again does not filter anew.
    /// </summary>
    private static readonly Dictionary<string, WorldEnemies[]> queryCache = [];
    /// <summary>
    /// Null means not loaded yet, while an empty array means that loading found no enemies.
    /// </summary>
    private static WorldEnemies[]? allEnemiesCache;
    private static Dictionary<string, EnemyDesignerData> allEnemiesDatas = [];
    private static string query = "";

    public Node container = null!;
    public UiButton prefEnemyButton = null!;
    public Node prefCategory = null!;
    public UiTextInput input = null!;
    public Node loadingText = null!;

    static DebugTestEnemy() => Statics.OnReset(() =>
    {
        (allEnemiesCache, allEnemiesDatas, query) = (null, [], "");
        queryCache.Clear();
    });

    public static void LoadAllEnemies(Action cb)
    {
        if (!Runtime.ConstantGameSettings.isDebug)
        {
            return;
        }

        var enemies = Assets.Load<EnemyDesignerData[]>(EnemiesResource) ?? [];
        // ToDictionary throws on a repeated key, so only the first definition with a given
        // BaseName is kept.
        allEnemiesDatas = enemies.DistinctBy(enemy => enemy.model.BaseName).ToDictionary(enemy => enemy.model.BaseName);
        allEnemiesCache =
        [
            .. enemies.GroupBy(enemy => enemy.model.worldType, enemy => enemy.model.BaseName)
                .Select(world => new WorldEnemies(world.Key, [.. world.Distinct().Order(StringComparer.Ordinal)])),
        ];
        // Called last, because the callback may draw the list at once from the fields set above.
        cb();
    }

    public void HandleLoadBtnClick()
    {
        loadingText.Active = true;
        LoadAllEnemies(() =>
        {
            loadingText.Active = false;
            BuildEnemyList();
        });
    }

    public void HandleSearch(string text)
    {
        query = text;
        BuildEnemyList();
    }

    public void BuildEnemyList()
    {
        if (allEnemiesCache == null)
        {
            return;
        }

        // The container is emptied before copying starts, so the templates must not be among its
        // children.
        container.DestroyChildren();
        foreach (var (world, names) in Matching(allEnemiesCache).Where(entry => entry.Names.Length > 0))
        {
            AddItem(prefCategory, $"{world}");
            foreach (var name in names)
            {
                // Name and definition are set before the component joins the node, whose button it
                // looks up in OnCreate.
                AddItem(prefEnemyButton.Node, name).Add(new DebugTestEnemyItem { enemyName = name, enemyData = allEnemiesDatas[name] });
            }
        }
    }

    public void OnPanelEnable()
    {
        BuildEnemyList();
        // Attached on opening and detached on closing, so that one edit does not rebuild the list
        // several times.
        input.Changed += HandleSearch;
    }

    public void OnPanelDisable() => input.Changed -= HandleSearch;

    /// <summary>
    /// A blank query returns the full list uncached. Otherwise case is ignored: "BAT" becomes the
    /// key "bat" and finds both "Bat" and "Wombat". A world without a hit stays in the result with
    /// no names, and BuildEnemyList leaves out its heading.
    /// </summary>
    private static WorldEnemies[] Matching(WorldEnemies[] all)
    {
        if (string.IsNullOrWhiteSpace(query))
        {
            return all;
        }

        var key = query.ToLowerInvariant();
        return queryCache.GetValueOrDefault(key) ?? (queryCache[key] = Array.ConvertAll(
            all, world => world with { Names = Array.FindAll(world.Names, name => name.Contains(key, StringComparison.OrdinalIgnoreCase)) }));
    }

    private Node AddItem(Node template, string label)
    {
        var item = template.Instantiate(container);
        item.GetInChildren<UiText>(includeInactive: true)!.Text = label;
        return item;
    }

    private sealed record WorldEnemies(WorldType World, string[] Names);
}
