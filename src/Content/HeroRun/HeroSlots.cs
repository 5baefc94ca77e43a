/*
 * Builds the cards of a run's three heroes, and the parts that other hero run views reuse:
 * Portrait serves the event card and the re-roll popup too, and Timer the event card. Build makes
 * the three view objects and Card fills each with its portrait, frame and action buttons, while
 * the controller keeps them in views. A change to Portrait therefore shows in all of these places.
 */
using Content.Kit;
using UI;
using UI.HeroCard;

namespace Content.HeroRun;

/// <summary>The three heroes of a run, with the buttons that deal them anew or accept them.</summary>
public static class HeroSlots
{
    /// <summary>
    /// Three cards and two gaps of 30 take 3 * 310 + 2 * 30 = 990 of the 1040 that Build gives the
    /// area.
    /// </summary>
    private const float CardWidth = 310;
    private const float CardHeight = 420;

    public static Node Build()
    {
        var slots = new HeroRunHeroesController { views = [new(), new(), new()] };
        return Ui.Area(
            1040,
            760,
            Ui.Paragraph("herorun.hint", 960, 34).Tint(Theme.Muted).At(0, 350),
            Ui.Row(30, slots.views.Select(Card)).At(0, 30),
            Ui.Button(Theme.Blue, "herorun.reroll_all", width: 480, icon: Icons.Ad).At(-255, -820)
                .Ref(out slots.rerollAllButtonContainer).Ref(out slots.rerollAllButton),
            Ui.Button(Theme.Yellow, "herorun.confirm", width: 480).At(255, -820)
                .Ref(out slots.confirmHeroSetButtonContainer).Ref(out slots.confirmHeroSetButton)).With(slots);
    }

    /// <summary>A <see cref="HeroPreview"/>.</summary>
    public static Node Portrait(float width, float height)
    {
        // The same shape object is drawn by the node and held as background, so the view can
        // change what is seen. levelTextContainer is the whole pill, so the word and the number
        // are hidden together.
        var view = new HeroPreview { background = new RndRadialShadowed(), grayscaleMaterial = Theme.Greyscale };
        return Ui.Shape(view.background, width, height).With(view).WithChildren(
            Ui.Icon(null, width - 24).Ref(out view.mainImage),
            Ui.Row(8, Ui.Label("heroes.lvl", Theme.Small), Ui.Text(Theme.Small).Ref(out view.levelText)).Padded(18, 6).Backed(Theme.Pill)
                .Pin(Edge.TopLeft, 14, 14).Ref(out view.levelTextContainer));
    }

    public static Node Timer(float width, out UiText text) =>
        Ui.Panel(Theme.Pill, width, 56, Ui.Text(Theme.Small).Stretch(12, 0, 12, 0).Ref(out text));

    private static Node Card(EventHeroPreviewLarge view)
    {
        var shade = Ui.Image(new Box(Theme.Flat(Theme.Ink.WithAlpha(0.6f), 36))).Set<UiImage>(image => image.Fill = UiFill.FromTop);
        var portrait = Portrait(CardWidth, CardHeight).Named("Hero").Tappable().Ref(out view.selectButton).Ref(out view.heroPreview).WithChildren(
            shade.Ref(out view.fader),
            Timer(CardWidth - 40, out view.reviveCountdownText).Anchor(Edge.Bottom, y: 50).Ref(out view.reviveCounterContainer));
        // The frame comes first and so lies behind the portrait, its negative stretch letting the
        // gold show past the edge. The three actions share one spot at the bottom, so two active
        // containers would cover each other.
        return Ui.Area(
            CardWidth,
            CardHeight,
            Ui.Image(new Box(Theme.Flat(Theme.Gold, 48))).Stretch(-13).Ref(out view.selectedBackgroundContainer),
            portrait,
            Ui.Icon(Icons.Check, 96).Anchor(Edge.TopRight, 30, 20).PopsIn().Ref(out view.selectedSign),
            Action(Theme.Blue, "herorun.swap", Icons.Common("reroll")).Ref(out view.rerollButtonContainer).Ref(out view.rerollButton),
            Action(Theme.Blue, "herorun.rent", Icons.Ad).Ref(out view.rentButtonContainer).Ref(out view.rentButton),
            Action(Theme.Green, "", Icons.Gem).Named("Revive")
                .Ref(out view.reviveButtonContainer).Ref(out view.reviveButton).Ref(out view.revivePrice)).With(view);

        static Node Action(Tone tone, string term, Sprite icon) => Ui.Button(tone, term, null, CardWidth, 116, icon).Anchor(Edge.Bottom, y: -90);
    }
}
