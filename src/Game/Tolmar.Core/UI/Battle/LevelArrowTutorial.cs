namespace UI;

/// <summary>Marks a tutorial arrow placed in a level.</summary>
public sealed class LevelArrowTutorial : Component;
