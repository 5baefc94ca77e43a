/*
 * Finds, loads and opens the bundles of a level for the play modes that use them. A level name
 * becomes two bundle names, the bundles are loaded one after another together with the shared one,
 * and the scene is then picked from the scene bundle's paths. Loading all worlds repeats this for
 * each level in the game settings.
 */
using Enemy;
using Tools.ObjectPool;
using static Services.AssetBundleLoader;

namespace Services;

/// <summary>What the play modes with bundles share. Each level has a bundle of objects and a bundle with its scene.</summary>
public static class PlayModeShared
{
    public const string SharedBundle = Prefix + "shared";

    private const string Prefix = "gen_";
    private const string HardPrefix = "hardmode";

    /// <summary>A hard level uses the objects of the campaign world with its number.</summary>
    public static (string Objects, string Scene) ExtractBundleNamesForLevel(string levelName) =>
        (levelName.StartsWith(HardPrefix, StringComparison.Ordinal) ? "world" + levelName[HardPrefix.Length..] : levelName, "map_" + levelName);

    /// <summary>
    /// The bundle must be registered already, or the lookup throws.
    /// </summary>
    public static PoolPreset[] PoolPresetsOf(string bundleName) => [.. GetLoadedBundle(bundleName).LoadAllAssets<PoolPreset>()];

    public static async Task<AssetBundle> LoadWorldBundle(LoadBundleMode mode, string objectBundleName, string sceneBundleName)
    {
        // Bundles that are already registered are passed over at their first step, so repeated
        // calls do not load the shared bundle again.
        foreach (var name in new[] { SharedBundle, objectBundleName, sceneBundleName })
        {
            // The error handler throws inside MoveNext, so a failed load leaves this method as an
            // exception and the later bundles are not tried.
            for (var steps = LoadAssetBundles(mode, name, (_, _) => { }, error => throw error); steps.MoveNext();)
            {
                await Frames.Next();
            }
        }

        return GetLoadedBundle(sceneBundleName);
    }

    public static async Task<SceneOperation> ChangeSceneFromBundle(LoadBundleMode mode, string levelName)
    {
        // For hardmode3 the objects come from gen_world3 and the scene from gen_map_hardmode3.
        var (objects, scene) = ExtractBundleNamesForLevel(levelName);
        var paths = (await LoadWorldBundle(mode, Prefix + objects, Prefix + scene)).ScenePaths;
        // The pools are set up before the scene load starts, and only after the object bundle has
        // been registered.
        Runtime.Context.InitPoolPresets(PoolPresetsOf(Prefix + objects));
        return Scenes.Load(paths.FirstOrDefault(path => path.EndsWith(levelName + ".scene", StringComparison.OrdinalIgnoreCase))
            ?? throw new KeyNotFoundException($"Scene {levelName} not found in {string.Join(", ", paths)}"));
    }

    /// <summary>
    /// Needs the game settings in Runtime. A hard level and its campaign world share an object
    /// bundle, which is loaded once.
    /// </summary>
    public static async Task LoadAllWorldBundles(LoadBundleMode mode)
    {
        foreach (var (objects, scene) in Runtime.GameSettings.data.levels.Select(level => ExtractBundleNamesForLevel(level.name)))
        {
            await LoadWorldBundle(mode, Prefix + objects, Prefix + scene);
        }
    }

    public static async Task<EnemyDesignerData[]> LoadAllEnemies(LoadBundleMode mode)
    {
        await LoadAllWorldBundles(mode);
        // Searches every bundle the engine holds, not just the worlds, and drops repeats of the
        // same object.
        return [.. AssetBundle.All.SelectMany(bundle => bundle.LoadAllAssets<EnemyDesignerData>()).Distinct()];
    }
}
