namespace Level;

/// <summary>Marks, for the authoring tools, where one section gives way to the next.</summary>
public sealed class SectionChangeZone : Component;
