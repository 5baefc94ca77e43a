/*
 * Registers the builders of three scenes with the catalog and assembles each popup from the Ui
 * helpers, HeroSlots and RewardTrack. The builders make their controller objects first, let Ref
 * write nodes and components into the fields while the tree is built, and attach the objects to
 * the tree. One node may fill several fields, and the type of the field selects what Ref writes.
 */
using Content.Economy;
using Content.Kit;
using Tolmar.Core.UI;
using Tools;
using UI.Events;
using UI.Popup.LevelComplete;

namespace Content.HeroRun;

/// <summary>The hero run's popups: its page, the question before a re-roll, and the result of a battle.</summary>
public static class HeroRunContent
{
    /// <summary>
    /// Shared by the bar and its scale, so that the marks stay at the bar's ends and middle if the
    /// width changes.
    /// </summary>
    private const float ResultBarWidth = 800;

    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.HeroRunEvent, Page)
        .AddScene(Constants.SceneNames.RerollConfirm, Reroll)
        .AddScene(Constants.SceneNames.HeroRunComplete, Result);

    // Its bar and cards are built once, when they start, so the page is loaded anew for every visit.
    private static Node Page()
    {
        var popup = new HeroRunEventPopup { unloadAfterClose = true };
        // The running layer and the claim screen both start inactive, so neither shows until one
        // is switched on. HeroSlots stands at -30 and its two buttons at -820 inside it, which
        // puts them at -850, the height of Controls: they would overlap the fight button if shown
        // together with it.
        return Ui.FullPopup(
            popup,
            Ui.Glow(Theme.Purple.Main.WithAlpha(0.4f), 1700).At(0, 100),
            Ui.Ribbon("herorun.title", Theme.Purple).Anchor(Edge.Top, y: 130),
            HeroRunCard.Countdown(out popup.counterText).Anchor(Edge.Top, y: 255),
            Ui.Layer("Running", RewardTrack.Bar().At(0, 620), HeroSlots.Build().At(0, -30), Attempts().At(0, -600), Controls().At(0, -850))
                .Inactive().Ref(out popup.isRunningState),
            Wallet.Gems().Anchor(Edge.BottomRight, 200, 120),
            RewardTrack.CollectAll().Inactive().Ref(out popup.collectAllState),
            Ui.IconButton(Theme.Blue, Icons.Common("arrow_left"), size: 140)
                .Named("Back").Cancels().Anchor(Edge.BottomLeft, 120, 120).Ref(out popup.backButton));
    }

    private static Node Attempts()
    {
        var item = new AttemptItem();
        var flag = Icons.Common("flag");
        // pref is a template outside the tree, while container starts as an empty row. The
        // template is a dim flag with a second one on top that fills from the bottom; AttemptItem
        // holds the upper image, so its fill can show a partly restored attempt.
        var strip = new AttemptInfo
        {
            pref = Ui.Icon(flag, 96).Tint(Theme.Ink.WithAlpha(0.6f)).With(item)
                .WithChildren(Ui.Icon(flag, 96).Set<UiImage>(image => image.Fill = UiFill.FromBottom).Ref(out item.img)),
        };
        return Ui.Panel(
            Theme.Row,
            1000,
            170,
            Ui.Row(4).Pin(Edge.Left, 30).Ref(out strip.container),
            Ui.Column(4, Ui.Text().Width(430).Ref(out strip.text), Ui.Text(Theme.Small).Width(430).Tint(Theme.Muted).Ref(out strip.countDownText))
                .Pin(Edge.Right, 24)).With(strip);
    }

    private static Node Controls()
    {
        // The button and the error panel share one place, each with its own container field, so
        // that one can be hidden while the other shows.
        var group = new HeroRunControlGroup();
        return Ui.Area(
            900,
            190,
            Ui.Button(Theme.Yellow, "herorun.fight", width: 560, height: 190).Ref(out group.startButtonContainer).Ref(out group.startButton),
            Ui.Panel(Theme.Pill, 900, 140, Ui.Paragraph(null, 800).Tint(Theme.Warning).Ref(out group.errorText))
                .Ref(out group.errorContainer)).With(group);
    }

    private static Node Reroll()
    {
        var popup = new RerollPopup();
        var window = Ui.Window(
            "herorun.reroll.title",
            height: 960,
            HeroSlots.Portrait(320, 380).At(0, 170).Ref(out popup.preview),
            Ui.Paragraph("herorun.reroll.question", 820).At(0, -110),
            Ui.Button(Theme.Green, "", icon: Icons.Gem).Named("Reroll")
                .Anchor(Edge.Bottom, y: 140).Ref(out popup.rerollButton).Ref(out popup.buttonText));
        return Ui.Popup(popup, Ui.Layer("Outside").With(new UiButton(), out popup.backgroundButton), window.Closable(out popup.closeButton))
            .Ref(out popup.mainCanvasGroup);
    }

    private static Node Result()
    {
        // The window, background, marker, glow, stage caption and rewards line start transparent
        // and the fill has width 0, so nothing of the result is seen until these are raised.
        var view = new HeroRunCompletePopup();
        var marker = Ui.Area(
            0,
            0,
            Ui.Glow(Theme.Gold, 260).Faded(0).Ref(out view.shadowRect).Ref(out view.shadowCanvasGroup),
            Ui.Panel(Theme.Yellow.Round, 120, 120, Ui.Text(Theme.Large).Ref(out view.sectionLabel)),
            Ui.Area(0, 0, Ui.Label("herorun.result.stage", 36).At(0, 45)).Faded(0).Ref(out view.stageRect).Ref(out view.stageCanvasGroup));
        var bar = Ui.Panel(
            Theme.Pill,
            ResultBarWidth,
            60,
            Ui.Panel(Theme.Yellow.Fill, 0, 48).Pin(Edge.Left, 3).Ref(out view.fill),
            Scale(0, Ui.Text(36, "0")),
            Scale(0.5f, Ui.Text(36).Ref(out view.midSectionLabel)),
            Scale(1, Ui.Text(36).Ref(out view.maxSectionLabel)),
            marker.Anchor(Edge.Left).Faded(0).Ref(out view.markerContainer).Ref(out view.markerCanvasGroup));
        var window = Ui.Window(
            "herorun.title",
            height: 1140,
            Ui.Rays(Theme.Gold.WithAlpha(0.3f), 460).At(0, 320),
            Ui.Icon(Icons.Common("trophy"), 240).At(0, 330),
            bar.At(0, 10).Ref(out view.total),
            Ui.Row(16, Ui.Icon(Icons.Common("gift"), 84), Ui.Label("herorun.result.rewards").Tint(Theme.Gain)).Width(880).At(0, -220)
                .Faded(0).Ref(out view.newRewardsSign).Ref(out view.newRewardsCanvasGroup),
            Ui.Button(Theme.Yellow, "herorun.result.back").Anchor(Edge.Bottom, y: 140).Ref(out view.backButton));
        var root = Ui.Popup(new HeroRunCompletePopupHandler(), window.Faded(0).Ref(out view.windowRect).Ref(out view.windowCanvasGroup));
        // Relies on Ui.Popup placing its background as the first child; with another order the
        // wrong node would be faded and stored.
        root.Children[0].Faded(0).Ref(out view.backgroundCanvasGroup);
        return root.With(view);

        // Turns a share of the bar into an offset from its middle: 0 gives (0 - 0.5) * 800 = -400,
        // 0.5 gives 0 and 1 gives 400.
        static Node Scale(float fraction, Node label) => label.Tint(Theme.Muted).At((fraction - 0.5f) * ResultBarWidth, -100);
    }
}
