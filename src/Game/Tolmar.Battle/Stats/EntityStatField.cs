namespace Tolmar.Battle;

/// <summary>One stat line on a screen.</summary>
public readonly record struct EntityStatField(string key, float value);
