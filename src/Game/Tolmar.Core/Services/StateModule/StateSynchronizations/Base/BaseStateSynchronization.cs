using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Services.StateModule.StateSynchronizations.Base;

/// <summary>Sends one whole part of the state to the backend, once per player.</summary>
public abstract class BaseStateSynchronization
{
    /// <summary>Recorded in the save, so it never changes.</summary>
    public abstract string Name { get; }

    /// <summary>The command holds a copy: it may be sent after later changes, which travel as commands of their own.</summary>
    public abstract BaseStateCommand Apply(PlayerState state);
}
