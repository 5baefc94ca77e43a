/*
 * Builds the scene that shows a level's result and its loot. Build creates the parts for both
 * victory and defeat in one column and stores those that change in a DebriefingGame view. It then
 * gives the popup one clip per DebriefingState, and each reveal clip, made by the local function
 * Reveal, shows the parts of one outcome and hides the other's.
 */
using Content.Kit;

namespace Content.Hud;

/// <summary>The scene in which a level's loot is collected.</summary>
internal static class DebriefingScreen
{
    private const float Width = 940;

    public static Node Build()
    {
        var view = new DebriefingGame();
        var victory = Heading("levelend.victory", Theme.Yellow, "trophy", Ui.Rays(Theme.Gold.WithAlpha(0.5f), 900), Ui.Confetti());
        var defeat = Heading("levelend.defeat", Theme.Red, "skull", Ui.Glow(Theme.Red.Main.WithAlpha(0.6f), 700));
        // The victory bar has no flags and fits a panel 230 high; the defeat bar has them, so its
        // panel is 450 high and the bar sits higher, at 158.
        var wonBar = Progress(230, Ui.Label("levelend.cleared", Theme.Large).Tint(Theme.Gain), LevelEndScreens.WorldProgress(withFlags: false), 78);
        var lostBar = Progress(450, Ui.Text(Theme.Large).Ref(out view.LooseTitle), LevelEndScreens.WorldProgress(), 158);
        // The grid's minimum height equals one cell, so it keeps room for a row even before any
        // reward is added.
        var loot = Ui.Column(
                16,
                Ui.Text().Tint(Theme.Muted).Ref(out view.GetRewardLabel),
                Ui.Row(20, Ui.Icon(Icons.Common("coins"), 150), Ui.Text(Theme.Huge).Tint(Theme.Gold).Ref(out view.CoinsCounter)).Ref(out var coins),
                Ui.Grid(5, 160, 160, 16).Set<UiGrid>(grid => grid.AlignLastRow = true).Set<UiFitter>(fit => fit.MinSize = new(0, 160))
                    .Ref(out view.RewardsContainer))
            .Padded(0, 36).Width(Width).Backed(Theme.Panel);
        var buttons = Ui.Column(
            28,
            Ui.Row(30, DoubleButton(view), TripleButton(view)).Ref(out view.ExtraIncomeButtonsContainer),
            Ui.Button(Theme.Yellow, "levelend.collect", width: 600, height: 180).Ref(out view.CollectButton));
        // The button starts disabled and no clip below enables it, so that is left to code that
        // holds the view.
        view.CollectButton.Interactable = false;
        wonBar.Ref(out view.GameProgressWin);
        lostBar.Ref(out view.GameProgressLoose);

        var root = Ui.Popup(new DebriefingPopupHandler { unloadAfterClose = true, hideLootReceiver = true }, Ui.Column(34, victory, defeat, wonBar, lostBar, loot, buttons));
        // The opening must not play by itself, since the state clips below include it and depend
        // on the outcome.
        root.Require<ClipPlayer>().PlayOnEnable = false;
        return root.WithView(view)
            .State(DebriefingState.Initial, Clip.Of(0).Alpha(0).Hide(victory, defeat))
            .State(DebriefingState.WinReward, Reveal(isWin: true, hasItems: true))
            .State(DebriefingState.WinNoReward, Reveal(isWin: true, hasItems: false))
            .State(DebriefingState.LooseReward, Reveal(isWin: false, hasItems: true))
            .State(DebriefingState.LooseNoReward, Reveal(isWin: false, hasItems: false))
            .State(DebriefingState.Hide, Clip.Of(0.2f).On(root.Find("Body")!).Scale(0, Ease.InBack));

        // Times are in seconds: the parts are switched at 0, the coins grow from 0.3 to 0.6, the
        // rewards signal comes at 0.45 and the buttons grow from 0.6 to 0.9. The rewards container
        // is switched on or off before the signal, which is sent even when there are no items.
        Clip Reveal(bool isWin, bool hasItems) => root.Opening()
            .At(0).Show(isWin ? [victory, wonBar] : [defeat, lostBar]).Hide(isWin ? [defeat, lostBar] : [victory, wonBar])
            .On(view.RewardsContainer).Active(hasItems)
            .Call(isWin ? PlayFanfare : PlayAppear)
            .At(0.3f, 0.3f).On(coins).Scale(0, 1, Ease.OutBack)
            .At(0.45f).Call(view.OnSpawnRewardsSignal)
            .At(0.6f, 0.3f).On(buttons).Scale(0, 1, Ease.OutBack);
    }

    /// <summary>
    /// The sound manager is looked up when the clip reaches this call, not while the scene is being
    /// built.
    /// </summary>
    private static void PlayFanfare() => Runtime.SoundsManager.UI.PlayJingleVictory();

    private static void PlayAppear() => Runtime.SoundsManager.UI.PlayUIElementAppear();

    /// <summary>
    /// The effects come first, so they lie behind the icon and ribbon, and their area has no size,
    /// which centres them on one point.
    /// </summary>
    private static Node Heading(string term, Tone tone, string icon, params IEnumerable<Node> behind) => Ui.Area(
        Width,
        420,
        Ui.Area(0, 0, behind).At(0, 50),
        Ui.Icon(Icons.Common(icon), 320).At(0, 60).Bobbing(),
        Ui.Ribbon(term, tone, 820, 150).Pin(Edge.Bottom));

    private static Node Progress(float height, Node title, Node bar, float barLine) =>
        Ui.Panel(Theme.Panel, Width, height, title.Anchor(Edge.Top, y: 66), bar.Anchor(Edge.Bottom, y: barLine));

    private static Node DoubleButton(DebriefingGame view) =>
        Ui.Button(Theme.Blue, "levelend.double", icon: Icons.Ad).Named("Double").Ref(out view.X2AdvButton).WithChildren(Multiplier("x2"));

    /// <summary>
    /// The button's empty caption serves as the price label. It is taken before the chip, which has
    /// a text of its own, is added.
    /// </summary>
    private static Node TripleButton(DebriefingGame view) =>
        Ui.Button(Theme.Purple, "", icon: Icons.Gem).Named("Triple").Ref(out view.X3Button).Ref(out view.GemPriceText).WithChildren(Multiplier("x3"));

    private static Node Multiplier(string factor) => Ui.Chip(Theme.Red, Ui.Text(text: $"<icon=common/coin>{factor}")).Anchor(Edge.TopRight, 60, 16);
}
