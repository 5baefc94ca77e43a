/*
 * Draws a hero's portrait and revive countdown from the model's present values; it follows no
 * changes itself.
 */
using UI.Events;
using UI.HeroCard;

/// <summary>A hero slot on the hub's event card, which rebuilds it every second.</summary>
public class EventHeroPreviewSmall : Component
{
    public Node reviveCounterContainer = null!;
    public UiText reviveCountdownText = null!;
    public HeroPreview heroPreview = null!;

    public void Build(HeroRunHeroModel hero)
    {
        var (allowed, alive) = (hero.IsHeroAllowed.Value, hero.IsAlive.Value);
        // A dead hero greys the background alone; a hero who is not allowed greys the portrait
        // too.
        heroPreview.Build(new HeroPreviewConfig(hero.HeroName.Value, grayscaleBg: !allowed || !alive, grayscalePreview: !allowed));
        reviveCounterContainer.Active = allowed && !alive;
        reviveCountdownText.Text = HeroRunView.Readable(hero.ReviveTimeLeft);
    }
}
