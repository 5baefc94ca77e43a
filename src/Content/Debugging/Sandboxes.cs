/*
 * Lists the development scenes and builds the pages that most of them show. All ties a scene's
 * name to a title and a build function; Open loads a scene by that name, and Leave goes back to
 * the main scene. Most pages come from Page or PageOver, which put a camera beside a Frame with
 * title, close button and a column of controls. The page builders connect those controls to a
 * helper component, whose fields must be filled before its methods run. Work that needs a live
 * scene is put off with OnStarted.
 */
using Content.Effects;
using Content.Heroes;
using Content.Hud;
using Content.Kit;
using Content.Prizes;
using Services;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;
using UI;
using UITools;
using static Content.Debugging.DebugUi;

namespace Content.Debugging;

/// <summary>The development scenes, which the debug panel's Tools page opens.</summary>
public static class Sandboxes
{
    /// <summary>
    /// The table holds functions, not nodes, so a page is built when its function is called and
    /// reading the list builds nothing. The effects scene and the reflection scene supply their own
    /// cameras, and so do not go through Page.
    /// </summary>
    public static IReadOnlyList<(string Scene, string Title, Func<IEnumerable<Node>> Build)> All { get; } =
    [
        ("Simple", "Effects", EffectsSandbox.Build),
        ("CharacterSandbox", "Animations", Animations),
        ("EquipmentSandbox", "Equipment", Equipment),
        ("RewardSandbox", "Reward previews", Rewards),
        ("DailyListSandbox", "Daily list", DailyList),
        ("ResultSandbox", "Level-end windows", Results),
        ("AdsSandbox", "Ads and events", Ads),
        (RenderLayerContent.ReflectionScene, "Reflection", () => [.. RenderLayerContent.ReflectionStage(), Frame("Reflection", null)]),
    ];

    /// <summary>
    /// The battle's map input is cleared before the load, so that a sandbox does not start with the
    /// input of an earlier battle.
    /// </summary>
    public static void Open(string scene)
    {
        Runtime.EventService.DebugClose.Publish();
        Runtime.CalculateBattleMapInput = null;
        Scenes.Load(scene);
    }

    public static void Leave()
    {
        Runtime.EventService.DebugClose.Publish();
        GameScenes.ChangeToMain();
    }

    /// <summary>A sandbox's canvas, with its title and the way back.</summary>
    internal static Node Frame(string title, Node? background, params IEnumerable<Node?> controls) => Ui.Canvas(
        "Sandbox",
        Theme.Order.Page,
        background,
        Ui.Text(Theme.Title, title).Anchor(Edge.Top, y: 100),
        Ui.CloseButton(Leave).Anchor(Edge.TopRight, 90, 100),
        Ui.Column(20, controls).Pin(Edge.Top, y: 200));

    private static Node[] Page(string title, params IEnumerable<Node?> controls) => PageOver([], title, controls);

    /// <summary>
    /// The nodes in behind become children of the background image, which keeps them apart from the
    /// column of controls. Results uses this for its windows; Page passes an empty list.
    /// </summary>
    private static Node[] PageOver(Node[] behind, string title, params IEnumerable<Node?> controls) =>
        [PageCamera(), Frame(title, Ui.Image(Theme.Page, behind), controls)];

    private static Node PageCamera() => new Node("Camera") { Tag = Camera.MainTag }.With(new Camera { Background = Theme.Ink });

    /// <summary>
    /// The four pickers, the turn buttons and the trigger buttons all work on one CharacterHelper.
    /// Each picker first writes a name into it and then calls the matching method to apply it.
    /// </summary>
    private static Node[] Animations()
    {
        var helper = new CharacterHelper { character = CharacterHelper.CharactersList[0], model = new Node("Model") };
        var stage = ModelStage.Build(Width, 1000, out var container);
        var triggers = Ui.Row(16);
        container.With(helper).WithChildren(helper.model).With(new OnStarted(() =>
        {
            // The character is applied before its animation list is read, and one button is made
            // for each trigger in that list. The row of triggers is therefore empty until the
            // scene has started.
            helper.CharacterChanged();
            triggers.WithChildren(helper.AnimationsList.Select(trigger => Button(Theme.Green, trigger, () => Play(trigger), 296)));
        }));
        (string Caption, Action Turn)[] turns = [("Back", helper.R0), ("Right", helper.R90), ("Front", helper.R180), ("Left", helper.R270)];
        return Page(
            "Animations",
            Pairs(
                Picker(null, CharacterHelper.CharactersList, name => helper.character = name, helper.CharacterChanged),
                Picker("Own weapon", CharacterHelper.WeaponsList, name => helper.weapon = name, helper.WeaponChanged),
                Picker("No hat", CharacterHelper.HelmetsList, name => helper.helmet = name, helper.HelmetChanged),
                Picker("No cloak", CharacterHelper.CloaksList, name => helper.cloaks = name, helper.CloaksChanged)),
            stage,
            Ui.Row(16, turns.Select(turn => Button(Theme.Blue, turn.Caption, turn.Turn, 218))),
            triggers);

        void Play(string trigger)
        {
            helper.animationName = trigger;
            helper.AddAnimation();
        }

        // A first option with a caption stands for no choice, an empty name.
        static Node Picker(string? none, IReadOnlyList<string> names, Action<string> choose, Action changed)
        {
            // With none = "No hat" and names A and B the options are "No hat", A, B: index 0
            // chooses the empty name and index 1 chooses A. Without a caption the names keep their
            // own indices, and index 0 is the first name.
            string[] options = none == null ? [.. names] : [none, .. names];
            return Choice(
                options,
                index =>
                {
                    choose(none != null && index == 0 ? "" : options[index]);
                    changed();
                },
                HalfWidth);
        }
    }

    /// <summary>
    /// The browser steps through heroes and items while the preview holds what is shown. Both sit
    /// on the same stage node, and the caption is read from the preview.
    /// </summary>
    private static Node[] Equipment()
    {
        var config = Runtime.ConstantGameSettings.battleConfig;
        var browser = new UIEquipmentPreview { BattleConfig = config };
        // The preview starts with the first hero and the browser's first weapon, so the
        // configuration has to contain at least one hero, and the browser needs its BattleConfig
        // before it is asked for that weapon.
        var preview = new CharacterPreview { scale = 1, previewCharacter = config.characters[0], previewEquipments = [browser.FirstWeapon!] };
        var stage = ModelStage.Build(Width, 1100, out var container).With(preview, browser);
        container.WithChildren(preview.characterContainer = new Node("Turned").Turned(0, 180, 0));
        var caption = Ui.Text(Theme.Body, Shown()).Ref(out UiText label);
        var types = Enum.GetValues<EquipmentType>();
        return Page(
            "Equipment",
            Choice(types.Select(type => $"{type}"), index => Named(() =>
            {
                // Setting the type alone does not pick an item, so a step to the next item
                // follows, and Named then refreshes the caption.
                browser.EquipmentType = types[index];
                browser.NextEquip();
            })),
            stage,
            caption,
            Pairs(
                Button(Theme.Blue, "Previous hero", () => Named(browser.PrevChar)),
                Button(Theme.Blue, "Next hero", () => Named(browser.NextChar)),
                Button(Theme.Green, "Previous item", () => Named(browser.PrevEquip)),
                Button(Theme.Green, "Next item", () => Named(browser.NextEquip))));

        string Shown() => $"{preview.previewCharacter}: {string.Join(", ", preview.previewEquipments.AsEnumerable())}";

        // Every button's step goes through here, because the caption is plain text and would
        // otherwise keep naming the previous hero or items.
        void Named(Action step)
        {
            step();
            label.Text = Shown();
        }
    }

    private static Node[] Rewards() => Page("Reward previews", Ui.Grid(4, 160, 160, 70).Padded(0, 60).With(new PossibleRewardTest()));

    /// <summary>For a page that opens popups, which need a manager as they do in the hub.</summary>
    private static OnStarted Popups() => new(() => new PopupManager().InitForLoading());

    /// <summary>
    /// The list takes Leave as its own way out, so this page needs no Frame with a second close
    /// button.
    /// </summary>
    private static Node[] DailyList() =>
        [PageCamera(), Ui.Canvas("Sandbox", Theme.Order.Page, Ui.Image(Theme.Page), DailyScreen.List(Leave)).With(Popups())];

    /// <summary>
    /// The three windows are built once, lie in the page's background, and are opened again and
    /// again by their buttons.
    /// </summary>
    private static Node[] Results()
    {
        var (success, failure, revive) = (ResultWindows.Success(), ResultWindows.Failure(), ResultWindows.Revive());
        Node[] windows = [success.Node, failure.Node, revive.Node];
        Node[] openers =
            [Opener("Win", success, success.ShowDebug), Opener("Lose", failure, failure.ShowDebug), Opener("Die", revive, revive.ShowDebug)];
        return PageOver(windows, "Level-end windows", Ui.Row(16, openers).With(Popups()));

        Node Opener(string caption, Component window, Action show) => Button(
            Theme.Blue,
            caption,
            () =>
            {
                // One window is active at a time: opening "Lose" switches the other two off. The
                // window is activated before show runs, so that it is already active when its own
                // display starts.
                Array.ForEach(windows, each => each.Active = each == window.Node);
                show();
            },
            296);
    }

    /// <summary>
    /// The out arguments fill the panel's fields while the controls are being built. The panel is
    /// attached only afterwards, so it never starts with a button or marker missing.
    /// </summary>
    private static Node[] Ads()
    {
        var panel = new TestAdsStats();
        var controls = Ui.Column(
            20,
            AdRow("Rewarded ad", out panel.m_showRewardedButton, out panel.m_rewardedAdAvailableMarker, out panel.m_rewardedAdNotAvailableMarker),
            AdRow(
                "Interstitial ad",
                out panel.m_showInterstitialButton,
                out panel.m_interstitialAdAvailableMarker,
                out panel.m_interstitialAdNotAvailableMarker),
            Ui.Panel(Theme.Well, Width, 420, Ui.Icon(Icons.Common("gift"), 300).Named("Reward").PopsIn().Inactive().Ref(out panel.m_rewardForAdv)),
            Pairs(
                Button(Theme.Red, "Take reward back").Ref(out panel.m_getRewardBackButton),
                Button(Theme.Blue, "Send test event", () => Log.Info("TestEvent sent: testKey = testValue")).Ref(out panel.m_sentTestEvent)));
        return Page("Ads and events", controls.With(panel), Heading("Log"), Listing().With(new DebugText()));

        // Both markers lie at the same place in an area of no size, and each is handed to the
        // panel separately, so that it can show the one that applies. The button itself only
        // writes a log line.
        static Node AdRow(string caption, out UiButton show, out Node available, out Node missing) => Pairs(
            Button(Theme.Green, caption, () => Log.Info($"{caption} asked for")).Dimming().Ref(out show),
            Ui.Area(
                0,
                0,
                Ui.Text(text: "Available").Tint(Theme.Gain).Ref(out available),
                Ui.Text(text: "Not available").Tint(Theme.Warning).Ref(out missing)));
    }
}
