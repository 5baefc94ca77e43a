namespace UI;

/// <summary>Marks the main canvas of a scene.</summary>
public sealed class MainCanvas : Component;
