namespace Minigames.VuzazireTowers;

/// <summary>The state of the towers game that is being played. Each play replaces all of it.</summary>
public static class Runtime
{
    public static Services Services = new();

    static Runtime() => Statics.OnReset(() => Services = new Services());

    public static GamePlay Play => Services.GamePlay;

    public static GameEvents Channels => Services.GameEvents;
}

public sealed class Services
{
    public GameEvents GameEvents { get; } = new();

    public GamePlay GamePlay { get; } = new();
}
