/*
 * Builds the popup for idle income: the time away, four rates, a scrolling grid of rewards and two
 * claim buttons. A PassiveIncomePopup view is created first, and its fields are filled as the
 * nodes are made; the handler then receives the view and the popup is tied to its states. The grid
 * of rewards starts empty.
 */
using Content.Kit;
using IdleState = PassiveIncomePopup.IdleState;

namespace Content.Hub;

/// <summary>What has piled up while the player was away.</summary>
public static class IdleIncomeScreen
{
    public static Node Build()
    {
        var view = new PassiveIncomePopup();
        var rays = Ui.Rays(Theme.Gold.WithAlpha(0.7f), 420);
        var rates = Ui.Grid(
            2,
            420,
            76,
            16,
            Rate(Icons.Coin, out view.coinsRateElement),
            Rate(Icons.Common("receipt_any"), out view.scrollsRateElement),
            Rate(Icons.Common("token"), out view.tokensRateElement),
            Rate(Icons.Key, out view.keysRateElement)).Set<UiGrid>(grid => grid.AlignLastRow = true);
        // Each claim button gives the view both the button and its state from the same node. The
        // rewards grid has five columns of 160 with gaps of 12, which is 5 * 160 + 4 * 12 = 848
        // and fits the well's width of 880.
        var window = Ui.Window(
            "idle.title",
            height: 1480,
            Ui.Area(0, 0, rays, Ui.Icon(Icons.Common("purse"), 250).Bobbing(10)).Anchor(Edge.Top, y: 250),
            Ui.Text(38).Tint(Theme.Muted).Anchor(Edge.Top, y: 430).Ref(out view.idleCaption),
            Ui.Text(84).Tint(Theme.Gold).Width(600).Anchor(Edge.Top, y: 516).Ref(out view.idleTime),
            rates.Anchor(Edge.Top, y: 690),
            Ui.Panel(Theme.Well, 880, 410, Ui.Scroll(Ui.Grid(5, 160, 160, 12).Padded(0, 34).Ref(out view.rewardsContainer)))
                .Pin(Edge.Top, y: 810),
            Ui.Button(Theme.Purple, "idle.claim_double", width: 420, icon: Icons.Ad).Anchor(Edge.Bottom, -228, 140)
                .Ref(out view.claimX2Button).Ref(out view.ClaimX2ButtonState),
            Ui.Button(Theme.Yellow, "shop.other.claim", width: 420).Anchor(Edge.Bottom, 228, 140).Ref(out view.claimButton)
                .Ref(out view.ClaimButtonState).Ref(out view.claimButtonText));
        // The view shows in the state Default and hides in Closed. The two players fade the rays
        // behind the purse to 0.7 or to 0, to match buttons that are enabled or disabled.
        return Ui.Popup(new PassiveIncomePopupHandler { view = view }, window.Closable(out view.backButton))
            .WithPopupView(view, shown: IdleState.Default, hidden: IdleState.Closed)
            .Player(Clip.Of(0.3f).On(rays).Alpha(0.7f), out view.ButtonsEnabled)
            .Player(Clip.Of(0.3f).On(rays).Alpha(0), out view.ButtonsDisabled);
    }

    private static Node Rate(Sprite icon, out ResourceRateElement rate)
    {
        // Created before the panel, because Ref writes into its label while the panel is built.
        rate = new ResourceRateElement();
        return Ui.Panel(Theme.Pill, 0, 0, Ui.Icon(icon, 80).Anchor(Edge.Left, 36), Ui.Text(38).Stretch(90, 0, 24, 0).Ref(out rate.label)).With(rate);
    }
}
