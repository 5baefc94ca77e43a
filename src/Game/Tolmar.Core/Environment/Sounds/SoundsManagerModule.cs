namespace Environment.Sounds;

/// <summary>One area of the sound layer. A module lives as long as the process, so it never unsubscribes.</summary>
public abstract class SoundsManagerModule(SoundsManager manager)
{
    protected SoundsManager Manager { get; } = manager;

    public void PlaySoundByEvent(AudioEventRef? sound, Node? source = null) => Manager.PlaySoundByEvent(sound, source);

    public void StopSoundByEvent(AudioEventRef? sound, Node? source = null) => Manager.StopSoundByEvent(sound, source);

    public void RegisterStopEvent(AudioEventRef? start, AudioEventRef? stop) => Manager.RegisterStopEvent(start, stop);
}
