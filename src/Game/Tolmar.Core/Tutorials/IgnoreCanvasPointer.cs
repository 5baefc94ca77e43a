/// <summary>Marks a canvas that is only there to be looked at.</summary>
public sealed class IgnoreCanvasPointer : Component;
