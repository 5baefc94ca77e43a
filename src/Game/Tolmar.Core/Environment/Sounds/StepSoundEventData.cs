namespace Environment.Sounds;

/// <summary>A footstep; <paramref name="owner"/> is an enemy's object name, and null for anyone else.</summary>
public readonly record struct StepSoundEventData(string? owner, Node source);
