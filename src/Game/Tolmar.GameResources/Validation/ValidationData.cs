/*
 * Builds the record that the local backend writes and the remote one posts, by converting the
 * state and both sides of the event to ValidationDataResources.
 */
namespace Tolmar.GameResources;

/// <summary>An event with the state before it, as it is stored and sent.</summary>
public class ValidationData
{
    public string Id = "";
    public ValidationDataResources resources = new();
    public ValidationDataEvent[] inventoryChanges = [];

    public static ValidationData Of(State state, Event journalEvent)
    {
        var change = new ValidationDataEventResourceChange
        {
            increased = ValidationDataResources.Of(journalEvent.ResourcesChanges.Increased),
            decreased = ValidationDataResources.Of(journalEvent.ResourcesChanges.Decreased),
        };
        // Each call makes a new record Id, so an event offered to two backends gets two, while the
        // inner id stays that of the event. ClearRecentEvents matches on the record Id.
        return new ValidationData
        {
            Id = Guid.NewGuid().ToString(),
            resources = ValidationDataResources.Of(state),
            inventoryChanges = [new ValidationDataEvent { id = journalEvent.Id, type = journalEvent.Type, resourceChange = change }],
        };
    }
}
