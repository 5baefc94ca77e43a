namespace Level;

/// <summary>Marks a wall for the authoring tools.</summary>
public sealed class Wall : Component;
