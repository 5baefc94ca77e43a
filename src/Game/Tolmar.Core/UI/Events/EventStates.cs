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
    public static EventStates Phase(this HeroRunModule module) =>
        module.IsEventActive.Value ? EventStates.InProgress : module.HasUnclaimedReward ? EventStates.End : EventStates.NotStarted;

    public static string Countdown(this HeroRunModule module, EventStates phase) => phase switch
    {
        EventStates.InProgress => Localization.Text("event.ends_in", HeroRunView.Readable(module.TimeBeforeEnd)),
        EventStates.End => Localization.Text("event.next_in", HeroRunView.Readable(module.TimeBeforeNextActive)),
        _ => Localization.Text("event.starts_in", HeroRunView.Readable(module.TimeBeforeNextActive)),
    };
}
