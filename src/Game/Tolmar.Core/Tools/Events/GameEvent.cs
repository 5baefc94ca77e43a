/*
 * Raise wraps the source and payload in one EventData, hands it to the registered listeners, then
 * to the runtimeListeners delegates, and last publishes a camera shake if internalEventType asks
 * for one. Each of these subscriber calls goes through Notify, which catches and logs what they
 * throw, so the later stages still run.
 */
using Services;
using Tolmar.Common;

namespace Tools;

public enum InternalEventType
{
    None,
    ShakeDefault,
    ShakeBig,
}

/// <summary>An event that content wires between objects. Its listeners' errors are logged and never reach the raiser.</summary>
public sealed class GameEvent : DisposableSO
{
    public InternalEventType internalEventType;

    private readonly ListenerList<IGameEventListener> listeners = new();

    public event Action<EventData>? runtimeListeners;

    public void Raise(Component source, object? data = null) => Raise(source.Node, data);

    public void Raise(Node source, object? data = null)
    {
        var raised = new EventData(source, data);
        foreach (var listener in listeners.Snapshot)
        {
            // A separate Notify for each listener lets the rest hear the event when one throws.
            Notify(listener.OnEventRaised, raised);
        }

        Notify(runtimeListeners, raised);
        if (internalEventType != InternalEventType.None)
        {
            var shake = internalEventType == InternalEventType.ShakeBig ? CamShakeType.Big : CamShakeType.Default;
            Runtime.EventService.Battle.CameraShake.Publish(shake);
        }
    }

    public void RegisterListener(IGameEventListener listener)
    {
        // Registering the same listener again changes nothing, so it hears each raise once.
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    public void UnregisterListener(IGameEventListener listener) => listeners.Remove(listener);

    /// <summary>An action that fails stays subscribed.</summary>
    public void Once(Action<EventData> action)
    {
        runtimeListeners += CallAndLeave;

        void CallAndLeave(EventData data)
        {
            action(data);
            // Delegates are immutable, so leaving in the middle of a raise does not disturb the
            // call list being run.
            runtimeListeners -= CallAndLeave;
        }
    }

    public override void Dispose()
    {
        listeners.Clear();
        runtimeListeners = null;
    }

    private static void Notify(Action<EventData>? listener, EventData data)
    {
        try
        {
            listener?.Invoke(data);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
