/*
 * Bridges the observer interface to one abstract Handle: Subscribe registers the handler and keeps
 * the token, OnNext unpacks the state and the command, and OnCompleted disposes the token to leave
 * the provider.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Tolmar.SharedLatestModules.StateModule.CommandHandlers.Base;

/// <summary>Applies the commands that concern one part of the state and ignores the rest.</summary>
public abstract class BaseCommandHandler : IObserver<HandleArguments>
{
    private IDisposable? unsubscriber;

    public abstract void Handle(ProtectedState state, BaseStateCommand? command);

    public void Subscribe(IObservable<HandleArguments>? provider)
    {
        if (provider != null)
        {
            // A later subscription replaces the token held here.
            unsubscriber = provider.Subscribe(this);
        }
    }

    public void OnCompleted() => unsubscriber?.Dispose();

    public void OnError(Exception error)
    {
    }

    public void OnNext(HandleArguments value) => Handle(value.State, value.StateCommand);
}
