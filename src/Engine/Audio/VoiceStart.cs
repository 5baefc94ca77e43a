namespace Engine.Audio;

/// <summary>What to play, and on whose behalf: stops find a voice by its emitter and its event.</summary>
internal readonly record struct VoiceStart(
    object Emitter, string Event, SoundClip Clip, SoundBus Bus, float Volume, bool Loop, float Rate = 1, float FadeIn = 0);
