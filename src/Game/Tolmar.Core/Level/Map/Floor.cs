namespace Level;

/// <summary>Marks a floor for the authoring tools.</summary>
public sealed class Floor : Component;
