namespace Minigames.VuzazireTactics;

/// <summary>The state of the tactics game that is being played. Each play replaces all of it.</summary>
public static class Runtime
{
    public static Services Services = new();

    static Runtime() => Statics.OnReset(() => Services = new Services());

    public static GamePlay Play => Services.GamePlay;

    public static GameEvents Channels => Services.GameEvents;
}

public sealed record Services
{
    public GameEvents GameEvents { get; } = new();

    public GamePlay GamePlay { get; } = new();
}
