/*
 * The receiving side of a GameEvent, which calls OnEventRaised on its registered listeners.
 */
namespace Tools;

public interface IGameEventListener
{
    void OnEventRaised(EventData data);
}
