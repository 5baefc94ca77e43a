namespace Platform;

/// <summary>The device's memory, in bytes.</summary>
public readonly record struct MemoryInfo(long Total, long Available);
