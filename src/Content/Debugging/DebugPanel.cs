/*
 * Builds the debug canvas: a sliding panel with its handle, a grid of tabs and one page for each
 * tab. Each page method creates its logic components, fills their fields with the controls and
 * hands both to Page, which puts the logic on an outer layer and the controls in a view inside it.
 * Build then gives buttons and views to DebugTabs, which pairs them by position. The tools that
 * write to the log also switch to the Log page.
 */
using Content.Kit;
using Develop.BattleDebug;
using Services;
using Tools;
using UI;
using static Content.Debugging.DebugUi;

namespace Content.Debugging;

/// <summary>The sliding debug panel and its pages.</summary>
public static class DebugPanel
{
    /// <summary>
    /// Serves both as the page's name and as the argument of Select, which compares it with the
    /// view's name, so the two must stay equal.
    /// </summary>
    private const string LogTitle = "Log";
    /// <summary>
    /// Pages begin below the tabs. Nine tabs make three rows, which end at 24 + 3 * 96 + 2 * 10 =
    /// 332; a tenth would add a fourth row ending at 438 and need a larger value here.
    /// </summary>
    private const float TabsHeight = 350;

    public static Node Build()
    {
        var (controller, tabs) = (new BattleDebugController(), new DebugTabs());
        // The order of this array is the order of the tabs, and the first page is the one shown at
        // the start. Tools receives tabs while its arrays are still empty, which works because it
        // uses them only on a tap.
        Node[] pages = [Commands(), Levels(), Enemies(), Switches(), Conditions(), Tools(tabs), LogPage(), Stats(), Pools()];
        var buttons = Ui.Grid(3, 304, 96, 10, pages.Select(page => Button(Theme.Night, page.Name))).Pin(Edge.Top, y: 24);
        tabs.tabs = [.. buttons.GetAllInChildren<UiButton>(includeInactive: true)];
        // Children[0] is the inner image, which Page gives the same name as the layer. Select
        // matches on that name.
        tabs.views = [.. pages.Select(page => page.Children[0])];

        // When the panel has slid off the screen, its handle is all that is left on it.
        var handle = Ui.Panel(Theme.Purple.SmallButton, BattleDebugController.Margin, 190, Ui.Text(30, "DEBUG").Turned(0, 0, 90).At(0, 4))
            .Named("Debug handle").Anchor(Edge.Left, -BattleDebugController.Margin / 2, -120).Tappable(controller.ToggleShow);
        var panel = Ui.Panel(Theme.Page, Screen.Width - BattleDebugController.Margin, Screen.Height, [handle, buttons, .. pages])
            .Solid().Pin(Edge.Left).Ref(out controller.panel);
        // One below the message order, so messages still appear over the panel.
        return Ui.Canvas("Debug", Theme.Order.Message - 1, panel).With(controller, tabs);
    }

    /// <summary>The tabs switch only the view, so that every page stays active and hears the panel open and close.</summary>
    private static Node Page(string title, Component[] logic, params IEnumerable<Node?> view) =>
        Ui.Layer(title, Ui.Image(Theme.Well, view).Named(title)).Stretch(22, TabsHeight, 22, 24).With(logic);

    private static Node Commands()
    {
        // Two components share this page. The buttons carry no action of their own; each component
        // receives its buttons through its fields.
        var (meta, battle) = (new DebugCommands(), new DebugBattleCommands());
        return Page("Commands", [meta, battle], List(
            Heading("Grant"),
            Pairs(
                Button(Theme.Green, "Resources").Ref(out meta.addResources),
                Button(Theme.Green, "1000 gems").Ref(out meta.addGems),
                Button(Theme.Green, "60 keys").Ref(out meta.addCrystals),
                Button(Theme.Green, "All gear").Ref(out meta.addGears)),
            Heading("In a battle"),
            Pairs(Button(Theme.Blue, "Attack on / off").Ref(out battle.toggleAttack), Button(Theme.Blue, "Kill enemies").Ref(out battle.killAll)),
            Heading("Copy to the clipboard"),
            Pairs(
                Button(Theme.Blue, "Player state").Ref(out meta.copyPlayerState),
                Button(Theme.Blue, "Push token").Ref(out meta.copeFIS),
                Button(Theme.Blue, "Shop items").Ref(out meta.copyShopModels)),
            Heading("Services"),
            Pairs(Button(Theme.Blue, "Use test ads").Ref(out meta.instantAdv), Button(Theme.Blue, "Log chest rolls").Ref(out meta.logChestReward)),
            Heading("Account"),
            Pairs(Button(Theme.Red, "Unlink account").Ref(out meta.unlinkSocial), Button(Theme.Red, "Reset player").Ref(out meta.reset))));
    }

    private static Node Levels()
    {
        // The two step buttons fade whenever they are made non-interactable, and each list starts
        // with a single prompt entry.
        var page = new LevelSwitchController();
        var controls = Ui.Column(
            16,
            Heading("Levels of this mode"),
            Pairs(
                Button(Theme.Blue, "Previous level").Dimming().Ref(out page.prevBtn),
                Button(Theme.Blue, "Next level").Dimming().Ref(out page.nxtBtn)),
            Choice(["Choose a level"], listHeight: 820).Ref(out page.selectLevel),
            Heading("Maps of every mode"),
            Choice(["Choose a map"], listHeight: 1300).Ref(out page.selectMap),
            Note("A level starts at once and stays unlocked. A hard-mode or hero-run map also switches the mode."));
        return Page("Levels", [page], controls.Pin(Edge.Top, y: 20));
    }

    private static Node Enemies()
    {
        // The heading and the button row are patterns for the list and are not placed on the page;
        // entries belong in the scrolled container. The row becomes tappable through the UiButton
        // added to it.
        var page = new DebugTestEnemy
        {
            prefCategory = Heading(),
            prefEnemyButton = Ui.Panel(Theme.Row, Width, 84, Caption()).Add<UiButton>(),
        };
        return Page(
            "Enemies",
            [page],
            Ui.Row(16, Ui.Text(Theme.Small, "Search"), Field(470).Ref(out page.input), Button(Theme.Green, "Load list", page.HandleLoadBtnClick, 280))
                .Pin(Edge.Top, y: 20),
            Ui.Scroll(Ui.Column(8).Ref(out page.container)).Stretch(0, 140, 0, 16),
            Ui.Text(text: "Loading...").Inactive().Ref(out page.loadingText));
    }

    private static Node Switches()
    {
        // The label is handed over as a pattern and not placed on the page. ShowFPS sits on the
        // same node as the text it refers to, so the label carries its own counter.
        var fps = new ShowFPS();
        var page = new DebugSettings { fpsPref = Ui.Text(Theme.Body).Named("FPS").Pin(Edge.BottomLeft, 16, 8).Ref(out fps.fpsText).With(fps) };
        return Page("Switches", [page], List(
            Heading("Remembered"),
            Check("Action bar in battles").Ref(out page.showDebugBattleAction),
            Check("Frame rate").Ref(out page.showFPS),
            Heading("Until the game closes"),
            Check("Ignore the trusted-time check").Ref(out page.ignoreTrustedTimeToggle),
            Check("Skip the lucky-spin angel").Ref(out page.skipGamePlayStoppersToggle),
            Check("Minigames always on").Ref(out page.vuzaziresAlwaysOnToggle)));
    }

    private static Node Conditions()
    {
        // Both pattern controls stand inactive in their columns and are not seen themselves.
        var page = new DebugConditions();
        return Page("Conditions", [page], List(
            Heading("Fire a trigger"),
            Ui.Column(8, Button(Theme.Blue, "", width: Width, height: 88).Inactive().Ref(out page.m_triggerButtonOriginal)),
            Heading("Force a condition"),
            Note("It stays forced until the panel is opened again."),
            Ui.Column(8, Check().Inactive().Ref(out page.m_conditionButtonOriginal))));
    }

    private static Node Tools(DebugTabs tabs)
    {
        // The names are read while the panel is being built, so the game settings must be loaded
        // by then. The same array fills the choice below, so a chosen index leads straight back to
        // its name.
        string[] boxes = [.. Runtime.GameSettings.data.lootBoxes.Select(box => box.name)];
        // With no loot boxes the name falls back to an empty text instead of failing. The count of
        // 1000 is repeated in the button's caption, so change both together.
        var roll = new TestLootboxRoll { lootboxName = boxes.FirstOrDefault(""), lootboxCount = 1000 };
        var (shop, shopItems) = (new TestShop(), new ShopItems());
        // Looks up the tab when tapped, by which time Build has filled the arrays.
        Action showLog = () => tabs.Select(LogTitle);
        // Adding showLog to an action makes one delegate that runs both in order, so the log page
        // opens after the roll or listing has finished. If the first throws, the page does not
        // change.
        var controls = Ui.Column(
            16,
            Heading("Sandboxes"),
            Pairs(
            [
                .. Sandboxes.All.Select(sandbox => Button(Theme.Purple, sandbox.Title, () => Sandboxes.Open(sandbox.Scene))),
                Button(Theme.Blue, "Back to the hub", Sandboxes.Leave),
            ]),
            Heading("Loot-box roll test"),
            Choice(boxes, index => roll.lootboxName = boxes[index]),
            Pairs(
                Button(Theme.Blue, "Roll 1000 times", roll.TryLootbox + showLog),
                Button(Theme.Blue, "Roll every box", roll.LogAllChests + showLog)),
            Heading("Shop"),
            Choice([]).Ref(out shopItems.list),
            Pairs(
                Button(Theme.Blue, "Log every item", shop.LogAllItems + showLog),
                Button(Theme.Green, "Buy this item", () => shopItems.Buy(shop, showLog))));
        // ShopItems has to be among the components, because it fills its list when it hears the
        // panel open.
        return Page("Tools", [roll, shop, shopItems], controls.Pin(Edge.Top, y: 20));
    }

    private static Node LogPage()
    {
        // The copy button stays outside the scrolled list and so remains in reach. It ends at 20 +
        // 110 = 130, and the list starts at 140.
        var page = new DebugLogView();
        return Page(
            LogTitle,
            [page],
            Button(Theme.Blue, "Copy the log").Pin(Edge.Top, y: 20).Ref(out page.copyButton),
            List(Note("Newest first. In a battle every hit is logged."), Listing().Ref(out page.text)).Stretch(0, 140, 0, 16));
    }

    private static Node Stats()
    {
        var page = new DebugStats();
        return Page("Stats", [page], List(
            StatRow("Hero stat", "Now", "Base", Theme.Gold),
            Ui.Column(0, StatRow("Shown once a battle has begun", "", "", Theme.Paper)).Ref(out page.container)));

        // Header and values use the same layout, so their columns line up. The numbers are 110
        // wide and end 0 and 120 from the right, so the name stops at 120 + 110 = 230.
        static Node StatRow(string name, string current, string normal, Color color) => Ui.Area(
            Width,
            48,
            Ui.Text(29, name).Plain(color).Align(Edge.Left).Stretch(0, 0, 230, 0),
            Ui.Text(29, current).Plain(color).Align(Edge.Right).Width(110).Pin(Edge.Right, 120),
            Ui.Text(29, normal).Plain(color).Align(Edge.Right).Width(110).Pin(Edge.Right));
    }

    private static Node Pools()
    {
        var page = new DebugPoolStatus();
        return Page("Pools", [page], List(Heading("Free / total"), Note("Pools are made when a battle first needs them."), Listing().Ref(out page.text)));
    }

    /// <summary>The shop's items to choose from, read when the panel opens: the shop exists only once the meta game has started.</summary>
    private sealed class ShopItems : Component, IDebugPanelEvents
    {
        public UiDropdown list = null!;

        /// <summary>
        /// Read anew at each use, so no instance is kept from the time the panel was built.
        /// </summary>
        private static GameServices Meta => GameServices.Instance;

        public void OnPanelEnable()
        {
            // Until the services are ready the list stays as it was, which is empty at first.
            // Opening the panel again reads the items afresh.
            if (Meta.InitDone)
            {
                list.SetOptions(Meta.shopModule.ShopItems.Select(item => item.Id));
            }
        }

        public void Buy(TestShop shop, Action showLog)
        {
            // With nothing to choose from, a tap neither buys nor leaves the page.
            if (list.Options.Count > 0)
            {
                shop.Purchase(list.Value);
                showLog();
            }
        }
    }
}
