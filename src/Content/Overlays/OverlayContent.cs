/*
 * Registers the notice's scene and puts the shared palette, the sprite library and the loading
 * overlay into the game's settings. Notice and LoadingOverlay each build a canvas with its own
 * drawing order and fill their component's fields through Ref.
 */
using Content.Kit;
using Environment;
using Services;
using Tools;
using UI.Popup;

namespace Content.Overlays;

/// <summary>What every screen shares: the palette, the sprite library, the notice and the loading overlay.</summary>
public static class OverlayContent
{
    public static void Register(Catalog catalog) => catalog
        .AddScene(Constants.SceneNames.GlobalMessage, Notice)
        .Amend<ConstantGameSettings>(settings =>
        {
            settings.palette = SharedLooks.Palette;
            settings.spriteLibrary = SharedLooks.Sprites;
            settings.loadingUI = LoadingOverlay();
        });

    private static Node Notice()
    {
        var popup = new GlobalMessagePopup();
        // Starts at alpha 0, and both group fields point at this same panel, so the popup can fade
        // and move it as one.
        var panel = Ui.Row(24, Ui.Icon(Icons.Common("info"), 84), Ui.Paragraph(null, 760, 44).Plain(Theme.Ink).Ref(out popup.mainText))
            .Padded(44, 40)
            .Backed(new Box(Theme.Night.Style with { Top = Theme.Paper, Bottom = Theme.Paper, Radius = 44 }))
            .Faded(0).Ref(out popup.group).Ref(out popup.groupRect);
        return Ui.Canvas("Notice", Theme.Order.Message, Ui.Area(0, 0, panel).At(0, 420)).With(popup);
    }

    private static LoadingListener LoadingOverlay()
    {
        var overlay = new LoadingListener();
        var emblem = Ui.Layer(
            "Emblem",
            Ui.Glow(Theme.Purple.Main.WithAlpha(0.5f), 900).At(0, 160),
            Ui.Icon(Icons.Common("tab_battle"), 340).At(0, 160).Bobbing(24, 1.2f),
            Ui.Text(Theme.Title).At(0, -130).Ref(out overlay.text));
        var background = Ui.Image(Theme.Page, emblem).Solid().Ref(out overlay.background);
        // Has to follow the line above, where Ref fills in overlay.background; the emblem takes
        // its fade from that image. The bar is not under the emblem, so this doesn't reach it.
        emblem.Add(new UiFadeWith { Source = overlay.background });
        var bar = Ui.Bar(Theme.Yellow, 720).At(0, -250).With(new LoadingProgressBar(), out overlay.localProgressBar);
        return Ui.Canvas("Loading", Theme.Order.Loading, background, bar).Add(overlay);
    }
}
