namespace Services.StateModule.StateInitializations.Base;

/// <summary>Fills one part of a new player's state.</summary>
public abstract class BaseStateInitialization
{
    public abstract void Apply(PlayerState state);
}
