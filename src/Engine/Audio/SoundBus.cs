namespace Engine.Audio;

/// <summary>A group of voices that share a volume.</summary>
public enum SoundBus
{
    Effects,
    Ambience,
    Music,
}
