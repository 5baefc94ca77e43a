/*
 * Builds the shop's tab in the hub: the scrolling list with the prefabs its controller needs, the
 * awning above it, and the shutter that closes the page during a tutorial. Tab puts these into one
 * page and gives the hub a callback, Decorate, which ties the shutter and a padlock to the tab's
 * button once that button exists. LeadsTo stands apart: it turns a counter elsewhere in the hub
 * into a way to a section of this shop.
 */
using Content.Hub;
using Content.Kit;
using Tolmar.Core.UI.Shop;
using Tolmar.UI.Shop;
using Tolmar.UI.Title;
using UI;
using UI.UIElements;

namespace Content.Market;

/// <summary>The hub's shop: a scrolling list under a market stall's awning.</summary>
public static class ShopPage
{
    private const string ClosedTutorial = "shopClosed";
    private const float AwningHeight = 225;
    private const float ListWidth = 1040;
    private const int RowGap = 22;

    public static HubTab Tab()
    {
        // Kept in a variable because the page holds it while the callback below switches it.
        var shutter = Shutter();
        // Later children draw over earlier ones, so the shutter covers the list and the awning
        // stays visible above the shutter.
        var page = Ui.Image(Theme.Page, List(), shutter, Awning()).Named("shop");
        return new HubTab("shop", UserTouchAction.shop, page, tab => Decorate(tab, shutter));
    }

    /// <summary>Makes one of the hub's counters a link to the section that sells what it counts.</summary>
    public static Node LeadsTo(this Node counter, ShopCategory section) => counter
        .WithChildren(Ui.Panel(Theme.Green.Round.Style with { Outline = 5 }, 46, 46, Ui.Icon(Icons.Common("plus"), 32))
            .Anchor(Edge.Left, 58, -28))
        .With(new OpenShopSectionOnTouch { sectionIndex = (int)section });

    private static Node List()
    {
        // A section's row height is its card's height plus the gap: 450 + 22 + 8 = 480 for
        // banners, one to a row, and 520 + 22 = 542 for the other sections, three to a row.
        var shop = new ShopViewController
        {
            prefTitle = Title(),
            prefDivider = Ui.Area(ListWidth, 44).Named("Divider"),
            prefRow = Ui.Row(20).Size(ListWidth, 0),
            prefMessage = Message(),
            shopCategoryViewConfigs =
            [
                new(ShopCategory.SpecialOffers, ShopCards.BannerHeight + RowGap + 8, rowItemCount: 1),
                .. new[] { ShopCategory.DailyDeals, ShopCategory.Gems, ShopCategory.Coins, ShopCategory.Energy }
                    .Select(category => new ShopCategoryViewConfig(category, ShopCards.Height + RowGap, rowItemCount: 3)),
            ],
        };
        // The view starts 60 units up under the awning, at 165, and the content's padding of 80
        // puts the first row at 245, clear of the awning's 225. Rows therefore slide under its
        // edge when scrolled. The foot works the same way: inset and padding add up to the tab
        // bar's height.
        return Ui.Scroll(Ui.Column(0).Padded(0, 80).Width(Screen.Width).Ref(out shop.content))
            .Stretch(0, AwningHeight - 60, 0, HubScene.TabBarHeight - 80)
            .Ref(out shop.scroll)
            .With(shop);
    }

    private static StripeTitleView Title()
    {
        var view = new StripeTitleView
        {
            spriteConfigs =
            [
                new(StripeTitleViewType.Default, Theme.Blue.Ribbon, Color.White),
                new(StripeTitleViewType.Primary, Theme.Red.Ribbon, Color.White),
            ],
        };
        var ribbon = Ui.Ribbon(null, width: 860, height: 112).Ref(out view.background);
        // The ribbon is made without a text key; its first child is the label, which is bound here
        // so that the view can set the title.
        ribbon.Children[0].Bound().Ref(out view.textBinding);
        // Add returns the component and not the node, which is what the controller's prefab field
        // takes.
        return Ui.Area(ListWidth, 136, ribbon).Named("Title").Add(view);
    }

    private static ShopMessage Message()
    {
        var message = new ShopMessage();
        return Ui.Area(ListWidth, 58, Ui.Text(36).Tint(Theme.Gold).Ref(out message.label)).Named("Message").Add(message);
    }

    private static Node Awning()
    {
        // An odd number, so that the row both begins and ends with a red stripe.
        const int Stripes = 9;
        var cream = new Tone("cream", Theme.Paper, Color.Hex(0xf3dcb4), Color.Hex(0xd9b98a));
        // The first fade lies behind the stripes and reaches 90 units below the awning's height,
        // as a shadow on the list; the last lies over them and darkens their top.
        return Ui.Layer(
            "Awning",
            Ui.Fade(Edge.Top, AwningHeight + 90).Tint(Theme.Ink),
            Ui.Row(-Theme.Outline, Enumerable.Range(0, Stripes).Select(index => Stripe(index % 2 == 0 ? Theme.Red : cream)))
                .Pin(Edge.Top, y: -10),
            Ui.Fade(Edge.Top, AwningHeight - 70).Tint(Theme.Ink.WithAlpha(0.5f)));

        // Neighbours overlap by one outline, so each stripe is that much wider. The extra unit
        // makes up for rounding in the division, so the nine always span the screen.
        static Node Stripe(Tone tone) => Ui.Panel(
            tone.Style with { Radii = new Vector4(0, 0, 64, 64), Lip = 16, LipColor = tone.Dark },
            (Screen.Width / Stripes) + Theme.Outline + 1,
            AwningHeight).Solid();
    }

    /// <summary>The boards that cover the stall until the player has made a little progress.</summary>
    private static Node Shutter()
    {
        var plank = new BoxStyle(Color.Hex(0x9a6238), Color.Hex(0x6f4127)) { Radius = 14, Outline = 5, OutlineColor = Color.Hex(0x3a2116) };
        var sign = Ui.Window(
            "shop.closed",
            Ui.Column(30, Ui.Icon(Icons.Lock, 240), Ui.Paragraph("tutorial.shopclosed.step0.message", 780, 46)));
        // Twelve planks of 200, each overlapping the next by 3, cover 2400 - 33 = 2367 units. The
        // extra width pushes their outlined ends off the screen.
        var boards = Ui.Column(-3, Enumerable.Range(0, 12).Select(_ => Ui.Panel(plank, Screen.Width + 40, 200)));
        return Ui.Image(null, boards, sign.At(0, 100).PopsIn()).Named("Shutter").Tint(Theme.Ink).Solid().Inactive();
    }

    // The tutorial is followed from the tab's button, which is always active, so the shutter is down before the page first shows.
    private static void Decorate(TabButton tab, Node shutter)
    {
        var padlock = Ui.Icon(Icons.Lock, 72).At(48, -38).Inactive();
        tab.iconContainer.WithChildren(padlock);
        tab.Node.With(new ShopTabButtonNotificationController());
        // Shutter and padlock each get a hint of their own. The loop variable is new in each
        // round, so each pair of delegates below switches only its own node.
        foreach (var hint in new[] { shutter, padlock }.Select(content => new ShopTutorial { content = content }))
        {
            tab.Node.With(
                hint,
                new TutorialExecutor
                {
                    TargetTutorialId = ClosedTutorial,
                    EnableEvent = () => hint.SetExist(true),
                    DisableEvent = () => hint.SetExist(false),
                });
        }
    }
}
