namespace Services.StateModule.StateMigrations.Base;

/// <summary>Brings a state saved before <see cref="Version"/> up to it.</summary>
public abstract class BaseStateMigration
{
    public abstract Version Version { get; }

    public abstract void Apply(PlayerState state);
}
