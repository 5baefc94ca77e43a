namespace Engine;

/// <summary>What a <see cref="Host"/> is started with.</summary>
public sealed record HostOptions
{
    public Catalog Catalog { get; init; } = new();

    /// <summary>A <see cref="SteppedClock"/> is moved on by the host's frames.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The application's identifier, which the executable chooses; empty when none was given.</summary>
    public string AppId { get; init; } = "";

    public string Version { get; init; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    public bool IsDevelopment { get; init; }

    /// <summary>Empty when the game keeps no files.</summary>
    public string DataDir { get; init; } = "";
}
