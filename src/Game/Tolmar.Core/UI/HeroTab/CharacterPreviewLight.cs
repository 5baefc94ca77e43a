namespace UI;

/// <summary>Marks the light of a hero's preview.</summary>
public sealed class CharacterPreviewLight : Component;
