/*
 * Puts the looks of the economy into the catalog: the reward view settings as an asset of their
 * own, and chests, achievement icons and coin effects as amendments to shared settings objects.
 * Register only describes these entries, and Chest turns an icon and a tone into one chest view.
 */
using Content.Effects;
using Content.Encounters;
using Content.Kit;
using Environment;
using Environment.UnconventionalResources;
using Tolmar.RewardSystem.RewardView;
using Tools.ObjectPool;

namespace Content.Economy;

/// <summary>The looks of rewards, chests and achievements. Their numbers are in the sheets and the design tables.</summary>
public static class EconomyContent
{
    private const int Minute = 60;

    private static readonly string[] AchievementIcons = ["skull", "flag", "chest_gold", "hero_receipt", "attack", "fuse_epic", "tab_heroes"];

    public static void Register(Catalog catalog) => catalog
        .Add(RewardViewSettings.AssetName, RewardViews.Settings)
        .Amend<GameObjects>(objects => objects.lootBoxesView =
        [
            Chest("Starter", "chest_silver_b", Theme.Green, secondsToOpen: 10),
            Chest("Wooden", "chest_wood", Theme.Green, 5 * Minute),
            Chest("Treasure", "chest_silver", Theme.Blue, 30 * Minute),
            Chest("Golden", "chest_gold", Theme.Yellow, 120 * Minute),
            Chest("Royal", "chest_epic", Theme.Purple, 360 * Minute),
        ])
        .Amend<ConstantGameSettings>(settings =>
        {
            settings.resourcesProvider = new ResourcesProvider
            {
                achievementsIcons = [.. AchievementIcons.Select(name => Icons.Common(name))],
                luckySpinPrefab = Angel.Template(),
                CoinsDropFXOriginal = BattleEffects.CoinBurst(),
                coinsShadows = BattleEffects.CoinShadows(),
                PlayerSpawnFXOriginal = BattleEffects.PlayerSpawn(),
            };
            // The pool names the same coin burst node that the provider holds, so the provider has
            // to be assigned first. A second call to CoinBurst would warm up a different template.
            settings.prewarmObjectPools = [new PoolPreset { Name = "Loot", objects = [settings.resourcesProvider.CoinsDropFXOriginal] }];
        });

    /// <summary>
    /// The opening time is in seconds: 5 * Minute gives 300, and the royal chest's 360 * Minute
    /// gives 21600, which is six hours.
    /// </summary>
    private static LootBoxView Chest(string root, string icon, Tone tone, int secondsToOpen) => new()
    {
        Name = root,
        iconShop = Icons.Common(icon),
        prefOpenAnimated = Prizes.PrizeContent.OpeningChest(icon),
        startGradientColor = tone.Light,
        endGradientColor = tone.Main,
        timeToOpen = secondsToOpen,
    };
}
