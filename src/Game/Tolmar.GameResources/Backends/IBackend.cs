namespace Tolmar.GameResources;

/// <summary>A place that takes events. A refusal is reported with an empty state, not thrown.</summary>
public interface IBackend
{
    string Name { get; }

    Task<(bool Success, State State)> StoreEvent(State state, Event journalEvent) => StoreEvent(ValidationData.Of(state, journalEvent));

    Task<(bool Success, State State)> StoreEvent(ValidationData record);

    /// <summary>The records that this backend keeps for the first one.</summary>
    Task<List<ValidationData>> GetRecentEvents();

    Task ClearRecentEvents(string[] ids);
}
