namespace Tolmar.UI;

/// <summary>The clip for going from one named state to another.</summary>
public sealed record StateTransitionConfig(string fromState, string toState, ClipPlayer? director);

/// <summary>The clip for entering a state from anywhere.</summary>
public sealed record StateTransitionFallbackConfig(string toState, ClipPlayer? director);

/// <summary>A clip that repeats while the view is in a state.</summary>
public sealed record StateLoopConfig(string toState, ClipPlayer director);

/// <summary>A named one-shot clip.</summary>
public sealed record EffectConfig(string name, ClipPlayer director);
