/*
 * Fans each command out to handlers that change one part of the same state in place.
 * CreateInstance wires the resources, heroes and equipments handlers, and Handle then calls all of
 * them synchronously, so a ReceiveRewardCommand reaches both the resources and the equipments
 * handler.
 */
using Tolmar.SharedLatestModules.StateModule.Command.Base;
using Tolmar.SharedLatestModules.StateModule.CommandHandlers;
using Tolmar.SharedLatestModules.StateModule.CommandHandlers.Base;

namespace Tolmar.SharedLatestModules.StateModule;

/// <summary>Applies commands to one state by passing each to its observers in subscription order.</summary>
public class CommandHandler : IObservable<HandleArguments>
{
    private readonly ProtectedState state;
    private readonly List<IObserver<HandleArguments>> observers = [];

    public CommandHandler(ProtectedState state)
    {
        ArgumentNullException.ThrowIfNull(state);
        this.state = state;
    }

    public static CommandHandler CreateInstance(ProtectedState state)
    {
        var handler = new CommandHandler(state);
        new ResourcesCommandHandler().Subscribe(handler);
        new HeroesCommandHandler().Subscribe(handler);
        new EquipmentsCommandHandler().Subscribe(handler);
        return handler;
    }

    public IDisposable Subscribe(IObserver<HandleArguments> observer)
    {
        // Subscribing the same observer again adds nothing, so it does not apply a command twice.
        if (!observers.Contains(observer))
        {
            observers.Add(observer);
        }

        return R3.Disposable.Create(() => observers.Remove(observer));
    }

    public void Handle(BaseStateCommand? command)
    {
        // An observer must not subscribe or unsubscribe during this loop, since changing the list
        // makes the enumeration throw.
        foreach (var observer in observers)
        {
            if (command == null)
            {
                observer.OnError(new ArgumentNullException(nameof(command)));
            }

            observer.OnNext(new HandleArguments(state, command));
        }
    }
}
