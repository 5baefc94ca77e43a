namespace Environment.Arena;

/// <summary>The hero's start point.</summary>
public sealed class MapItemPlayer : global::Level.SimpleMapItem;
