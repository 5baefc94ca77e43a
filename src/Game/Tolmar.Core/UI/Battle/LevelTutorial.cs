namespace UI;

/// <summary>Marks a tutorial hint placed in a level.</summary>
public sealed class LevelTutorial : Component;
