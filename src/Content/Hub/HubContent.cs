/*
 * Ties the hub's scene names to the methods that build them, and sets the worlds' looks on
 * GameObjects. The builders are passed as method groups, so registering builds no scene; a new
 * screen needs its own AddScene entry here.
 */
using Environment;
using Tools;
using UI.Popup;

namespace Content.Hub;

/// <summary>The hub and the popups that open from it.</summary>
public static class HubContent
{
    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.Main, HubScene.Build)
        .AddScene(Constants.SceneNames.WorldSelection, WorldSelectionScreen.Build)
        .AddScene(Constants.SceneNames.StageRewards, StageRewardsScreen.Build)
        .AddScene(Constants.SceneNames.UI_PassiveIncomePopup, IdleIncomeScreen.Build)
        .AddScene(Constants.SceneNames.Settings, SettingsScreens.Settings)
        .AddScene(Constants.SceneNames.SetLanguage, SettingsScreens.Languages)
        .AddScene(Constants.SceneNames.RateUS, RatingScreen.Build)
        .AddScene(AchievementsPopup.SceneName, AchievementsScreen.Build)
        .Amend<GameObjects>(objects => objects.newWorlds = WorldLooks.All);
}
