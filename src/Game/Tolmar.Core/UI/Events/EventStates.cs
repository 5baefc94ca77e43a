/*
 * Reduces the hero run to one of three phases and words the countdown that fits it, for the hub
 * card and the run's page.
 */
namespace UI.Events;

public enum EventStates
{
    NotStarted,
    InProgress,

    /// <summary>The event is over or completed, and a reward still waits.</summary>
    End,
}

public static class EventPhase
{
    private const string startsInKey = "event.starts_in";
    private const string endsInKey = "event.ends_in";
    private const string nextEventInKey = "event.next_in";

    /// <summary>
    /// An active event wins over a waiting reward, so End cannot appear while it is active.
    /// </summary>
    public static EventStates Phase(this HeroRunModule module) =>
        module.IsEventActive.Value ? EventStates.InProgress : module.HasUnclaimedReward ? EventStates.End : EventStates.NotStarted;

    /// <summary>
    /// The caller passes the phase, so the text matches what it has drawn. End and NotStarted count
    /// down to the same moment in different words.
    /// </summary>
    public static string Countdown(this HeroRunModule module, EventStates phase) => phase switch
    {
        EventStates.InProgress => Localization.Text(endsInKey, HeroRunView.Readable(module.TimeBeforeEnd)),
        EventStates.End => Localization.Text(nextEventInKey, HeroRunView.Readable(module.TimeBeforeNextActive)),
        _ => Localization.Text(startsInKey, HeroRunView.Readable(module.TimeBeforeNextActive)),
    };
}
