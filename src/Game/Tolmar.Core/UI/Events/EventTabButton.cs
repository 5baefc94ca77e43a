/*
 * Guards the event tab and sets its badge. Below the needed level, a touch shows a short hint;
 * above it, the middleware either lets the tab open or opens the run's page instead.
 */
using Services;
using Tolmar.UI;
using UI;
using UI.Events;

/// <summary>The hub's event tab. It is closed until the player has come far enough, and goes straight to a run that has begun.</summary>
public class EventTabButton : HeroRunView, IPointerDownHandler
{
    public TabButton tabButton = null!;
    public Popover popover = null!;
    public UiButton buttonComponent = null!;

    /// <summary>
    /// Listens to the touch itself, since the button is not interactable below the needed level.
    /// </summary>
    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!Module.IsAvailableByLevel)
        {
            popover.Text = Localization.Text("tutorial.shopclosed.step0.message");
            popover.Show();
            InOneSecond(() => popover.Hide());
        }
    }

    protected override void OnStart()
    {
        tabButton.ClickMiddleware = EventParticipationPredicate;
        buttonComponent.Interactable = Module.IsAvailableByLevel;
        subscriptions.Add(Module.RewardsModule.OnClaim.Subscribe(UpdateNotificationsCount));
        Follow(UpdateNotificationsCount);
    }

    private static bool EventParticipationPredicate()
    {
        var isRunUnderWay = Module.IsEventActive.Value && Module.EventStarted;
        if (isRunUnderWay)
        {
            GameScenes.OpenHeroRunEvent().Forget();
        }

        // False refuses the tap, so the tab does not open as well as the page.
        return !isRunUnderWay;
    }

    private void UpdateNotificationsCount()
    {
        var canPlay = Module.IsEventActive.Value && Module.EnergyCount.Value >= 1;
        // The badge is 1 at most, even if a reward waits and an attempt is left.
        tabButton.NotificationsCount = Module.IsAvailableByLevel && (Module.HasUnclaimedReward || canPlay) ? 1 : 0;
    }
}
