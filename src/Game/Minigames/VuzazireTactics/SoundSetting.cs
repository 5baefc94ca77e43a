namespace Minigames.VuzazireTactics;

/// <summary>The clips of one kind of sound; each play draws one of them.</summary>
public sealed record SoundSetting(SFXType SFXType, SoundClip[] AudioClipPool);
