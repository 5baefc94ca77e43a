using Platform;
using Tolmar.Fel.Runtime;
using UI;

namespace Content;

/// <summary>The table of contents: every area of the game adds its scenes and resources to one catalog.</summary>
public static class GameContent
{
    /// <summary>The canvas that every screen is laid out on, a tall phone's.</summary>
    public const int CanvasWidth = 1080;

    /// <inheritdoc cref="CanvasWidth"/>
    public const int CanvasHeight = 2350;

    // Rooms, templates and masks keep layers by index, so this order never changes; new layers go at the end.
    private static readonly string[] LayerNames =
    [
        "Player", "Enemy", "DestroyedObstacle", "Water", "UI", "UI_3D", "Floor", "LevelWall", "LevelWallFromPlayer", "LevelWallFromEnemy", "Wall",
    ];

    /// <summary>
    /// Tells the engine what this game is made of: its layers, its canvas, the ground each way of getting about walks on, and the assemblies
    /// whose objects a copy copies. Every host calls it before the content is built; calling it again changes nothing.
    /// </summary>
    public static void Prepare()
    {
        Layers.Define(LayerNames);
        Screen.Define(CanvasWidth, CanvasHeight);
        Engine.Navigation.NavAgentType.DefineLayers(
            Layers.Mask("Floor", "Wall", "LevelWall", "Water"), Layers.Mask("Floor", "Wall", "LevelWall"), Layers.Mask("Floor", "Wall"));
        Copying.Include(typeof(LocalPlatform).Assembly);
        Copying.Include(typeof(Runtime).Assembly);
        Copying.Include(typeof(GameContent).Assembly);
    }

    public static Catalog Build()
    {
        var catalog = new Catalog();
        Startup.StartupContent.Register(catalog);
        Abilities.AbilityContent.Register(catalog);
        Gear.GearContent.Register(catalog);
        Enemies.Bestiary.Register(catalog);
        Sounds.SoundContent.Register(catalog);
        Effects.RenderLayerContent.Register(catalog);
        TextTables.Register(catalog);
        Hub.HubContent.Register(catalog);
        Armoury.ArmouryContent.Register(catalog);
        Settings.SettingsContent.Register(catalog);
        Arena.ArenaContent.Register(catalog);
        Hud.LevelEndScreens.Register(catalog);
        Prizes.PrizeContent.Register(catalog);
        Guide.GuideContent.Register(catalog);
        Overlays.OverlayContent.Register(catalog);
        Economy.EconomyContent.Register(catalog);
        Market.ShopContent.Register(catalog);
        Encounters.EncounterContent.Register(catalog);
        HeroRun.HeroRunContent.Register(catalog);
        Debugging.DebugContent.Register(catalog);
        Puzzles.PuzzleContent.Register(catalog);
        return catalog;
    }

    /// <summary>Starts the game on the current host, which was made with this catalog. The host takes over the platform.</summary>
    public static void Start(LocalPlatform platform)
    {
        Outside.Install(platform);
        if (Minigames.StandAlone.IsRunning)
        {
            Scenes.Load(Minigames.Run.TacticsScenes[0]);
            return;
        }

        Overlays.PlaceholderSheets.Install();
        Runtime.Init();
        FelManager.Install();
        Scenes.Load(StartLoadingScene.SceneName);
    }
}
