/*
 * Builds the rating prompt with three stars, a burst of particles and two buttons, and stores the
 * parts that move in a RateUsPopup. The buttons call its HandleLater and HandleRate.
 */
using Content.Kit;

namespace Content.Hub;

/// <summary>The game's own prompt for a rating.</summary>
public static class RatingScreen
{
    public static Node Build()
    {
        var prompt = new RateUsPopup();
        var window = Ui.Window(
            "rate.title",
            height: 900,
            Ui.Icon(Icons.Star, 190).At(-220, 200).Turned(0, 0, 14).Ref(out prompt.m_leftStar),
            Ui.Icon(Icons.Star, 190).At(220, 200).Turned(0, 0, -14).Ref(out prompt.m_rightStar),
            Ui.Icon(Icons.Star, 260).At(0, 230).Ref(out prompt.m_middleStar),
            Ui.StarBurst(420, playOnEnable: false).At(0, 220).Ref(out UiParticles burst),
            Ui.Paragraph("rate.text", 820, 44).At(0, -30),
            Ui.Button(Theme.Blue, "rate.later", prompt.HandleLater, 400).Cancels().Anchor(Edge.Bottom, -220, 150),
            Ui.Button(Theme.Yellow, "rate.now", prompt.HandleRate, 400).Anchor(Edge.Bottom, 220, 150).Ref(out prompt.m_buttonRate));
        prompt.m_particles = [burst];
        // The shade's tint and the canvas both start at alpha 0, so nothing is seen until
        // m_canvasGroup is raised, and the shade also needs m_background raised.
        var shade = Ui.Image(new Box(Theme.Flat(Theme.Ink.WithAlpha(0.8f), 0))).Tint(Color.White.WithAlpha(0)).Solid()
            .Ref(out prompt.m_background);
        return Ui.Canvas("Rating", Theme.Order.Popup, shade, window).Faded(0).Ref(out prompt.m_canvasGroup).With(prompt);
    }
}
