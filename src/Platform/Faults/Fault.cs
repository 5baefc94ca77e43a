namespace Platform;

public enum Fault
{
    None,
    Fail,

    /// <summary>Calls stay unanswered until the fault is changed. A call that cannot wait fails instead.</summary>
    Stall,

    /// <summary>The service answers, with nonsense. One that has no room for nonsense in its answer fails instead.</summary>
    Garbage,
}
