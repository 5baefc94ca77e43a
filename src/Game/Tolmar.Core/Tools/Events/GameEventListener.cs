/*
 * Joins its Event on enable, leaves it on disable, and answers the raises that pass the Filter:
 * ResponseRaw gets the whole EventData first, then Response gets only the payload.
 */
namespace Tools;

public delegate void GameEventResponse(object? data);

public delegate void GameEventResponseRaw(EventData data);

/// <summary>Answers a <see cref="GameEvent"/> while it is enabled.</summary>
public sealed class GameEventListener : Component, IGameEventListener
{
    public GameEvent Event = null!;
    public GameEventFilter? Filter;
    public GameEventResponse? Response;
    public GameEventResponseRaw? ResponseRaw;

    public void OnEventRaised(EventData data)
    {
        // Without a Filter this compares null with false, which differ, so the raise passes.
        if (Filter?.Predicate(Node, data.source) != false)
        {
            ResponseRaw?.Invoke(data);
            Response?.Invoke(data.data);
        }
    }

    protected override void OnEnable() => Event.RegisterListener(this);

    protected override void OnDisable() => Event.UnregisterListener(this);
}
