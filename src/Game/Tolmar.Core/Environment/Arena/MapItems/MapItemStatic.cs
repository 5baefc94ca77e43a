namespace Environment.Arena;

/// <summary>Marks scenery that never moves.</summary>
public sealed class MapItemStatic : Component;
