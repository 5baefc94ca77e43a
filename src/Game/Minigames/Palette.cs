namespace Minigames;

/// <summary>The colours of the towers game's sides.</summary>
public readonly record struct Palette(Color EnemyColor, Color PlayerColor, Color BossColor);
