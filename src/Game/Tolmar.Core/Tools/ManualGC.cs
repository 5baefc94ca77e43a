namespace Tools;

/// <summary>A slot for collecting garbage by hand. The runtime's own collector is left to it, so it does nothing.</summary>
public sealed class ManualGC : Component;
