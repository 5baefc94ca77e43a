namespace Minigames.VuzazireTowers;

/// <summary>Marks a room's picture for whoever lays out scenes; the game does not read it.</summary>
public sealed class Cell : Component;
