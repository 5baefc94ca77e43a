/*
 * Builds one popup with two alternative contents, a prize to claim and an offer to retry or skip.
 * Won and Lost each fill the fields of their own view, and both layers start inactive, so neither
 * shows until its Content is activated.
 */
using Content.Kit;

namespace Content.Puzzles;

/// <summary>The popup after a minigame that stood in front of a battle.</summary>
internal static class ResultPopup
{
    public static Node Build()
    {
        // Both views must exist before Won and Lost run, since those write into them; afterwards
        // they join the popup's node as components.
        var popup = new MinigamesUI { WinUI = new MinigameWinUI(), LooseUI = new MinigamesLooseUI() };
        return Ui.Popup(popup, Won(popup.WinUI), Lost(popup.LooseUI)).With(popup.WinUI, popup.LooseUI);
    }

    private static Node Won(MinigameWinUI view)
    {
        var prize = Ui.Card(Theme.Purple, 300, Ui.Icon(null, 230).Ref(out view.AbilityImage)).PopsIn(0.2f);
        var body = Ui.Column(
            26,
            Ui.Label("minigames.prize").Tint(Theme.Muted),
            Ui.Area(800, 420, Ui.Rays(Theme.Gold.WithAlpha(0.5f), 600), prize, Ui.Sparkles(600, 420)),
            Ui.Text(Theme.Title).Tint(Theme.Gold).Ref(out view.AbilityTitle),
            Ui.Paragraph(null, 820).Ref(out view.AbilityDescription),
            Ui.Area(0, 10),
            Ui.Button(Theme.Yellow, "shop.other.claim", width: 520).Ref(out view.ClaimButton));
        // The confetti is inside this layer, so it appears only with the win.
        return Ui.Layer("Won", Ui.Window("minigames.won", body), Ui.Confetti()).Inactive().Ref(out view.Content);
    }

    private static Node Lost(MinigamesLooseUI view)
    {
        var body = Ui.Column(
            30,
            Ui.Icon(Icons.Common("skull"), 240).PopsIn(0.2f),
            Ui.Paragraph("minigames.advice", 820),
            Ui.Area(0, 10),
            Ui.Row(
                36,
                Ui.Button(Theme.Blue, "minigames.skip", width: 380).Ref(out view.SkipButton),
                Ui.Button(Theme.Yellow, "minigames.retry", width: 460).Ref(out view.RepeatButton)));
        // The clickable layer comes before the window and so lies behind it, catching clicks
        // beside it. The won side has none: there the claim button is the one control.
        return Ui.Layer("Lost", Ui.Layer("Outside").Clicks().Ref(out view.TapToClose), Ui.Window("minigames.lost", body))
            .Inactive().Ref(out view.Content);
    }
}
