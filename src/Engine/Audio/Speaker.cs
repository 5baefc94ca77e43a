namespace Engine.Audio;

/// <summary>Plays one plain clip at a time, outside the event layer. It falls silent when disabled or destroyed.</summary>
public sealed class Speaker : Component
{
    public SoundClip? Clip;
    public SoundBus Bus;

    private float volume = 1;
    private bool loop;

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            AudioSystem.Mixer.Adjust(this, volume, loop);
        }
    }

    /// <summary>Also applies to the clip that is playing.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            loop = value;
            AudioSystem.Mixer.Adjust(this, volume, loop);
        }
    }

    public void Play()
    {
        Stop();
        if (Clip != null)
        {
            AudioSystem.Mixer.Play(new VoiceStart(this, Clip.Name, Clip, Bus, volume, loop));
        }
    }

    public void Stop() => AudioSystem.Mixer.Stop(this, null, 0);

    protected override void OnDisable() => Stop();
}
