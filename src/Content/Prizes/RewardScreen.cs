/*
 * Builds the node trees of the reward popup. Scene makes the popup itself with two layers that
 * hold only controllers, while Stage and View each make a separate root that carries the matching
 * view component. In View and Counter the component is created first, its fields are filled
 * through Ref and Player while the tree is built, and it is attached to the finished root.
 */
using Content.Kit;
using Tolmar.RewardSystem;

namespace Content.Prizes;

/// <summary>The reward popup: its scene, and the two views that its controllers load.</summary>
internal static class RewardScreen
{
    private const float ChestLine = 520;

    public static Node Scene()
    {
        var root = Ui.FullPopup(
            new ResourceRewardPopup { unloadAfterClose = true, hideLootReceiver = true },
            Ui.Layer("Stage").With(new ResourceRewardCameraViewController()),
            Ui.Layer("Cards").With(new ResourceRewardDetailedPopupViewController()));

        // The page fills the screen, so it fades in without the spring of a window.
        root.Require<ClipPlayer>().Clip = Clip.Of(0.2f).Alpha(0, 1);
        return root.With(new ResourceRewardManager()).With(new ReportResourcesReward());
    }

    public static Node Stage() => Ui.Layer(
        "Stage",
        Ui.Rays(Theme.Purple.Light.WithAlpha(0.22f), 1500).At(0, 260),
        Ui.Sparkles(1000, 1900)).With(new ResourceRewardCameraView());

    public static Node View()
    {
        // Created before any node, because the Ref calls below write into its fields and the click
        // handlers are bound to this very instance.
        var view = new ResourceRewardDetailedPopupView();
        var grid = Ui.Grid(4, RewardCards.SmallWidth, RewardCards.SmallHeight, 22).Padded(0, 30).Ref(out view.resultGrid);
        view.resultGrid.AlignLastRow = true;
        view.resultGrid.ChildAlign = UiAlign.MiddleCenter;
        // The same 1300 as the area around the scroll: a few cards are centred in the whole
        // visible height, while more rows can still outgrow it and scroll.
        grid.Require<UiFitter>().MinSize = new Vector2(0, 1300);
        var list = Ui.Area(1040, 1300, Ui.Scroll(grid).Ref(out view.resultScroll)).At(0, -20);
        // The list has its own button with the blocker's handler, so a click on either is treated
        // alike.
        view.resultScroll.Node.Add<UiButton>().Clicked += view.HandleBlockerButtonClick;
        var root = Ui.Layer(
            "View",
            Ui.Ribbon("openlootbox.title", Theme.Yellow, 860, 150).Anchor(Edge.Top, y: 400).Inactive().Ref(out var title),
            Ui.Area(0, 0).Anchor(Edge.Bottom, y: ChestLine).With(new ResourceRewardLootBoxViewController()).Ref(out view.chestContainer),
            Counter().Anchor(Edge.Bottom, 240, ChestLine + 130).Ref(out view.counterRewardView),
            Ui.Area(0, 0).At(0, 330).With(new ResourceRewardDetailedCardViewController()).Ref(out view.cardContainer),
            list.With(new ResourceRewardSimplifiedCardViewController()),
            Ui.Row(30).At(0, 120).Scaled(1.25f).Inactive().Ref(out view.resultOneLineContainer),
            Ui.Label("openlootbox.tap", Theme.Large).Tint(Theme.Muted).Anchor(Edge.Bottom, y: 150).Pulsing(1.06f).Inactive().Ref(out var hint),
            Ui.Layer("Blocker").Ref(out view.globalBlocker));
        view.globalBlocker.Add<UiButton>().Clicked += view.HandleBlockerButtonClick;
        view.resultContainer = grid;
        // Title and hint start inactive and are not stored in the view; these clips are what shows
        // them, the hint in both waiting clips and the title in Rewarding.
        return root.With(view).Faded(1)
            .Player(Clip.Of(0.2f).Alpha(0, 1), out view.Appearing)
            .Player(Clip.Of(0).At(1).Show(hint), out view.WaitingForNext)
            .Player(Clip.Of(0.3f).Show(title).On(title).Scale(0, 1, Ease.OutBack), out view.Rewarding)
            .Player(Clip.Of(0).Show(hint), out view.WaitingForClose)
            .Player(Clip.Of(0.2f).Alpha(0), out view.Disappearing);
    }

    private static Node Counter()
    {
        // Starts at scale 0, so the counter stays invisible until intro has played, and outro
        // returns it there.
        var counter = new ResourceRewardCounterRewardView();
        return Ui.Panel(Theme.Red.Round, 120, 120, Ui.Text(Theme.Title).Ref(out counter.label)).Named("Counter").Scaled(0).With(counter)
            .Player(Clip.Of(0.2f).Scale(0, 1, Ease.OutBack), out counter.intro)
            .Player(Clip.Of(0.08f).Scale(0), out counter.outro);
    }
}
