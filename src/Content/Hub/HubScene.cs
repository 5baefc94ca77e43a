/*
 * Assembles the main scene as a list of root nodes: the camera, the counters, the canvas of pages
 * with the tab bar, the spawn point for loot and the guide's overlay. One MainSceneController is
 * created first and passed around, and the battle page, the counters and the tab bar fill its
 * fields. The order of the tabs array sets the order of the pages, of the tab bar's input and of
 * PageControl's list.
 */
using Content.Kit;
using Content.Market;
using UI;
using UI.Main;
using UI.UIElements;

namespace Content.Hub;

/// <summary>The scene "Main": a page for each tab, the tab bar, and the counters above them.</summary>
public static class HubScene
{
    /// <summary>The room that a page leaves at its top, for the counters.</summary>
    public const float TopBarHeight = 150;

    /// <summary>The room that a page leaves at its bottom, for the tab bar.</summary>
    public const float TabBarHeight = 290;

    public static IEnumerable<Node> Build()
    {
        var hub = new MainSceneController();

        // Each page covers the canvas and brings its own background.
        HubTab[] tabs =
        [
            ShopPage.Tab(),
            new("battle", UserTouchAction.world, BattlePage.Build(hub).Ref(out Node battlePage)),
            Armoury.HeroPage.Tab(battlePage),
            EventPage.Tab(),
        ];

        // The loot animation needs the rect and the scene needs the node, so the rect is kept here
        // and its node is listed among the roots below.
        var spawn = new Node("Loot spawn point").Placed(0, 1, 0).Rect;
        // The order matters: Counters and the canvas's own arguments run before With attaches hub,
        // so its fields are filled by then. The pages are set inactive as PageControl receives
        // them, which leaves it to PageControl to show one.
        return
        [
            new Node("Camera") { Tag = Camera.MainTag }.Placed(0, 0, -10).With(new Camera { Background = Theme.Ink }),
            Counters(hub, spawn),
            Ui.Canvas("Hub", Theme.Order.Page, [.. tabs.Select(tab => tab.Page), TabBar.Build(tabs).Ref(out hub.tabs)])
                .With(new MainCanvas(), new PageControl { pages = [.. tabs.Select(tab => tab.Page.Inactive())] }, hub),
            spawn.Node,
            Guide.GuideContent.Overlay(),
        ];
    }

    private static Node Counters(MainSceneController hub, UiRect spawn)
    {
        var resources = Runtime.ResourceSettings;
        var energy = new ResourceEnegrySlot { variable = resources.energy, variableVisual = resources.energyVisual };
        var coins = new ResourceSlot { variable = resources.coins, variableVisual = resources.coinsVisual };
        var gems = new ResourceSlot { variable = resources.gems, variableVisual = resources.gemsVisual };
        var loot = hub.lootReceiveAnimated = new LootReceiveAnimated
        {
            energyReceiver = energy,
            coinsReceiver = coins,
            gemsReceiver = gems,
            defaultSpawnPoint = spawn,
        };
        var timer = Ui.Row(6, Ui.Icon(Icons.Clock, 34), Ui.Text(30).Width(96).Ref(out hub.timeToRestore)).Padded(16, 2).Backed(Theme.Pill);
        // One node supplies both the key slot and its button. The receiver for keys is set on the
        // next line, since the bar did not exist when loot was created.
        var keys = KeyBar.Build(resources).Ref(out hub.keyProgressBar).Ref(out hub.keyProgressBarButton);
        loot.keysReceiver = hub.keyProgressBar;
        // The keys have a layer of their own, so keysCanvasGroup can fade them without touching
        // the three counters.
        return Ui.Canvas(
                "Counters",
                Theme.Order.Counters,
                timer.Anchor(Edge.Top, -330, 132).Ref(out hub.timeToRestoreContainer),
                Counter(energy, Icons.Energy, ShopCategory.Energy, UserTouchAction.energy).Anchor(Edge.Top, -345, 72),
                Counter(coins, Icons.Coin, ShopCategory.Coins, UserTouchAction.coins).Anchor(Edge.Top, 10, 72),
                Counter(gems, Icons.Gem, ShopCategory.Gems, UserTouchAction.gems).Anchor(Edge.Top, 360, 72),
                Ui.Layer("Keys", keys.Anchor(Edge.Bottom, y: 668)).Faded(1).Ref(out loot.keysCanvasGroup))
            .Faded(1)
            .With(loot);
    }

    private static Node Counter(ResourceSlot slot, Sprite icon, ShopCategory section, UserTouchAction touch) =>
        Ui.Counter(slot, icon, 310).LeadsTo(section).Reported(touch, UserTouchMenu.navigation_top);
}
