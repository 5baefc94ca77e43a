namespace Level;

/// <summary>Marks the collider of a section's exit for the authoring tools.</summary>
public sealed class SectionWallCollider : Component;
