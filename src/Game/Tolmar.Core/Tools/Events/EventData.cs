namespace Tools;

/// <summary>One raise of a <see cref="GameEvent"/>: who raised it, and with what.</summary>
public sealed record EventData(Node source, object? data);
