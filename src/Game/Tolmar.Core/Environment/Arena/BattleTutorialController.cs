namespace Environment.Arena;

/// <summary>Marks the root of the battle tutorial.</summary>
public sealed class BattleTutorialController : Component;
