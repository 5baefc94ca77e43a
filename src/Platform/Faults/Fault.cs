namespace Platform;

public enum Fault
{
    None,
    Fail,

    /// <summary>Calls stay unanswered until the fault is changed. A call that cannot wait fails instead.</summary>
    Stall,
}
