using Content.Abilities;
using Content.Economy;
using Content.Effects;
using Content.Encounters;
using Content.Enemies;
using Content.Gear;
using Content.HeroRun;
using Content.Hub;
using Content.Effects;
using Content.Gear;
using Content.Guide;
using Content.Hud;
using Content.Overlays;
using Content.Prizes;
using Content.Settings;
using Content.Sounds;
using Content.Startup;
using Platform;
using Tolmar.Fel.Runtime;
using UI;

namespace Content;

/// <summary>The table of contents: every area of the game adds its scenes and resources to one catalog.</summary>
public static class GameContent
{
    public static Catalog Build()
    {
        var catalog = new Catalog();
        StartupContent.Register(catalog);
        AbilityContent.Register(catalog);
        GearContent.Register(catalog);
        Bestiary.Register(catalog);
        SoundContent.Register(catalog);
        RenderLayerContent.Register(catalog);
        TextTables.Register(catalog);
        HubContent.Register(catalog);
        SettingsContent.Register(catalog);
        LevelEndScreens.Register(catalog);
        PrizeContent.Register(catalog);
        GuideContent.Register(catalog);
        OverlayContent.Register(catalog);
        EconomyContent.Register(catalog);
        EncounterContent.Register(catalog);
        HeroRunContent.Register(catalog);
        return catalog;
    }

    /// <summary>Starts the game on the current host, which was made with this catalog. The host takes over the platform.</summary>
    public static void Start(LocalPlatform platform)
    {
        Outside.Install(platform);
        PlaceholderSheets.Install();
        Runtime.Init();
        FelManager.Install();
        Scenes.Load(StartLoadingScene.SceneName);
    }
}
