using Content.Settings;
using Develop.BattleDebug;
using Environment;
using Level;
using Tools;

namespace Content.Arena;

/// <summary>A battle scene for each row of the level sheets, the enemy test scene, and the screens around a battle's start.</summary>
public static class ArenaContent
{
    public const string TestScene = DebugTestEnemyItem.LevelName;

    // The debug panel finds the maps by this folder's name.
    private const string Folder = "Scenes/BattleMaps";

    public static void Register(Catalog catalog)
    {
        var sheets = SettingsContent.Sheets();
        string[] modes = ["Levels", "HardModeLevels", "Hero Run Levels"];
        var levels = modes.SelectMany(sheets.SheetTable).Select(GameSettings.ParseLevel).DistinctBy(level => level.name);
        foreach (var (index, level) in levels.Index())
        {
            catalog.AddScene(
                level.name, () => BattleScene.Build(level.world, new LevelMap(level.world).Build(level.schema, teaches: index == 0)), Folder);
        }

        catalog
            .AddScene(TestScene, () => BattleScene.Build(WorldType.Forest, TestMap()), Folder)
            .AddScene(Constants.SceneNames.ContinueGame, ArenaScreens.ContinuePopup)
            .Amend<ConstantGameSettings>(settings =>
            {
                settings.prefBattleTutorialController = ArenaScreens.Tutorial();
                settings.prefManualSectionSelector = SectionSelectors.Sections();
                settings.prefManualSceneVariantSelector = SectionSelectors.Variants();
            });
    }

    private static Node TestMap() => new LevelMap(WorldType.Forest).Build(RoomLayout.Parse(ContentFiles.ReadText("Rooms/Test.txt")));
}
