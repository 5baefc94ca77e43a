namespace Tolmar.GameResources;

/// <summary>One economy event: what went up and what went down.</summary>
public class Event(string type, ResourcesChanges resourcesChanges)
{
    public string Id { get; } = Guid.NewGuid().ToString();
    public string Type { get; } = type;
    public ResourcesChanges ResourcesChanges { get; } = resourcesChanges;
}
