namespace Level;

/// <summary>The figure that an NPC shows.</summary>
/// <param name="Spawn">Creates the figure under a parent; none when the NPC offers nothing.</param>
public readonly record struct NPCSpawnedData(Func<Node, Node>? Spawn, string? previewName);
