namespace Tolmar.GameResources;

/// <summary>One amount of an event.</summary>
public interface IResourceRecord
{
    /// <summary>Writes the amount over whatever the change held for it, and answers the same change.</summary>
    ResourcesChange Apply(ResourcesChange change);
}
