namespace Minigames;

/// <summary>How large a game shows the shared effects, and in which drawing order if not their own.</summary>
public readonly record struct VFXData(Vector3 VFXScale, int? VFXLayer = null);
