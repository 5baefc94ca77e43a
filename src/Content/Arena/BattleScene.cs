/*
 * Yields the roots of a battle scene lazily, so that a caller can spread the work over several
 * steps. The map's stages run first, then the cameras and the battle node are made, and after one
 * more null come the remaining roots. The follow camera made here is also handed to the boss
 * intro, so both work on one object. Nothing is built, and no error is thrown, until the sequence
 * is enumerated.
 */
using AbilitySystemNextGen;
using Content.Abilities;
using Content.Debugging;
using Content.Enemies;
using Content.Guide;
using Content.Heroes;
using Content.Hub;
using Content.Hud;
using Content.Kit;
using Content.Worlds;
using Engine.CameraRig;
using Environment;
using Environment.Arena;
using Level;
using Services;
using Tools;
using UI.Battle;
using UI.Main;

namespace Content.Arena;

/// <summary>Everything that a battle scene holds besides its map: the drivers, the cameras and the HUD.</summary>
public static class BattleScene
{
    /// <summary>
    /// LevelMap stamps it on the map and RoomBuilder on each placed enemy, so the two agree as long
    /// as both read this constant.
    /// </summary>
    public const int MapVersion = 2;

    /// <summary>
    /// The asset is looked up by the name of its class, so renaming the class also changes which
    /// asset is asked for.
    /// </summary>
    private static ConstantGameSettings Settings => Assets.Load<ConstantGameSettings>(nameof(ConstantGameSettings))!;

    /// <summary>
    /// Treats a finished map as a single stage; the result still begins with the null that comes
    /// before the roots.
    /// </summary>
    public static IEnumerable<Node?> Build(WorldType world, Node map) => Build(world, [map]);

    /// <summary>The scene's roots around a map that is built in stages: its nulls are passed on, and its last node is the map.</summary>
    public static IEnumerable<Node?> Build(WorldType world, IEnumerable<Node?> stages)
    {
        Node? map = null;
        foreach (var stage in stages)
        {
            if (stage is null)
            {
                yield return null;
            }
            else
            {
                // A later node replaces an earlier one. From LevelMap come nulls, one for each
                // room, and then the root, which is the one kept here.
                map = stage;
            }
        }

        if (map is null)
        {
            // Surfaces while the caller enumerates, not at the call to Build.
            throw new InvalidOperationException($"The map of a {world} battle was not built");
        }

        var art = WorldArt.Of(world);
        var view = new VirtualCamera();
        var battle = new Node(BattleFastRender.SceneObjectName)
            .With(
                new BattleFastRender(),
                new LevelCompleteController(),
                new DropController
                {
                    prefDrop = PlacedDrops.Of(new AbilityDrop()),
                    prefGearDrop = PlacedDrops.Of(new GearDrop { gear = Settings.battleConfig.equipments[0] }),
                    prefGearReceiptDrop = PlacedDrops.Of(new GearReceiptDrop()),
                },
                new AbilityDropBlackList(),
                new AbilityContextController(),
                new PerformanceAnalytics())
            .WithChildren(art.Sun(), art.Sun().Named("Light_V2").Inactive(), BattleHud.Indicators(), EnemyEffects.DieFx());
        var camera = new Node("Camera") { Tag = Camera.MainTag }.Turned(45, 0, 0).With(new Camera { Background = art.Sky, Vignette = 0.34f });
        // The view sits on this rig and not on the node with the Camera component. The boss intro
        // reads the position of this node as the wide end of its zoom.
        var rig = new Node("Follow view") { Tag = Camera.MainTag }.Turned(45, 0, 0).With(
            view,
            new ArenaCamera(),
            new CameraNoise(),
            new CameraNoiseShake { shakeType = CamShakeType.Default, amplitude = 0.5f, duration = 0.2f },
            new CameraNoiseShake { shakeType = CamShakeType.Big, amplitude = 1.3f, duration = 0.4f });
        // The array below is evaluated only when the caller asks again, so the HUD, the key
        // counter, the boss intro and the guide fall into a step of their own.
        yield return null;
        foreach (var root in (Node[])[camera, rig, battle, map, Hud(), KeyCounter(), ArenaScreens.BossIntro(view), GuideContent.Overlay()])
        {
            yield return root;
        }
    }

    private static Node Hud()
    {
        // Starts fully transparent, so the red covers nothing until its alpha is raised.
        var hurt = Ui.Image(null).Named("Hurt").Tint(Theme.Red.Main.WithAlpha(0)).With(new PostProcessingEffect { maxWeight = 0.2f });
        var hud = BattleHud.Canvas(hurt, JoystickView.Build(), DebugContent.BattleTools());
        return hud.WithChildren(AnnouncementPanel.Build());
    }

    private static Node KeyCounter()
    {
        // Made before the canvas, because the key bar and the spawn point are written into its
        // fields while the tree is built.
        var loot = new LootReceiveAnimated();
        var keys = KeyBar.Build(Settings.resourceSettings).Ref(out loot.keysReceiver).Anchor(Edge.Top, y: BattleHud.KeyLine);

        // Under the popups, like the rest of the HUD: a popup that opens while keys fly, such as the wheel, hides the bar.
        return Ui.Canvas("Keys", Theme.Order.Counters, keys, Ui.Area(0, 0).Ref(out loot.defaultSpawnPoint))
            .Set<UiCanvas>(canvas => canvas.ReceivesInput = false)
            .Faded(0)
            .With(loot, new OnLevelResourceReceiver());
    }
}
