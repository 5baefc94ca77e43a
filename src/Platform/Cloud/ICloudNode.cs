namespace Platform;

/// <summary>A place in the realtime database.</summary>
public interface ICloudNode
{
    ICloudNode Child(string name);

    /// <summary>The node with everything below it as one JSON text; null when it has no data.</summary>
    Task<string?> Read();

    /// <summary>Replaces the node with raw JSON text; null deletes it.</summary>
    Task Write(string? json);

    /// <summary>Calls the listener after each change of the node, until the result is disposed.</summary>
    IDisposable Listen(Action changed);
}
