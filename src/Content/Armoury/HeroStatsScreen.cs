/*
 * Builds the popup scene with a hero's quality, description and its attack and defence stats.
 * Build creates the view, fills its fields while the window is laid out, then wraps the window in
 * a popup and ties the view to its Default and Hidden states.
 */
using Content.Kit;
using Tolmar.UI.Common.EntityStatInfo;
using UI.Heroes;

namespace Content.Armoury;

/// <summary>The scene "HeroStatsDetails".</summary>
internal static class HeroStatsScreen
{
    private const float Width = 880;

    public static Node Build()
    {
        // The stat row is a pattern kept outside the window; both stat containers start empty.
        var view = new HeroStatsDetailsPopupView { statElement = Ui.StatRow(Width).Height(70).Require<EntityStatInfo>() };
        var window = Ui.Window(
            null,
            Ui.Column(
                20,
                Ui.QualityBadge().Ref(out view.qualityLabel),
                Ui.Paragraph(null, Width, 36).Tint(Theme.Muted).Bound().Ref(out view.descriptionParagraph),
                Heading(Theme.Red, "attack", out view.attackRating),
                Ui.Column(6).Ref(out view.attackStatContainer),
                Heading(Theme.Blue, "defence", out view.defenceRating),
                Ui.Column(6).Ref(out view.defenceStatContainer)));
        // The window gets a null title, so the ribbon's first child is bound here to receive the
        // hero's. Renaming or reordering the ribbon breaks this lookup.
        window.Find("Ribbon")!.Children[0].Bound().Ref(out view.titleLabel);
        var popup = Ui.Popup(new HeroStatsDetailsPopup { viewController = view }, window.Closable(out view.backButton));
        popup.Find("Shade")!.Clicks().Ref(out view.backgroundButton);
        return popup.WithPopupView(view, HeroStatsDetailsState.Default, HeroStatsDetailsState.Hidden);
    }

    private static Node Heading(Tone tone, string kind, out UiText rating) => Ui.Row(
            16,
            Ui.Icon(Icons.Common(kind), 80),
            Ui.Label($"heroes.{kind}", Theme.Large).Align(Edge.Left).GrowWide(),
            Ui.Text(Theme.Title).Ref(out rating))
        .Padded(28, 0).Size(Width, 108).Backed(new Box(tone.Style));
}
