namespace Minigames;

/// <summary>One voice of the <see cref="SFXManager"/>.</summary>
public sealed class SoundSource : Component
{
    public Speaker Speaker = null!;

    /// <summary>The callback comes after one length of the clip, also when it loops.</summary>
    public void Play(SoundClip audioClip, Action? callback, bool isLoop)
    {
        (Speaker.Clip, Speaker.Loop, Speaker.Bus) = (audioClip, isLoop, isLoop ? SoundBus.Music : SoundBus.Effects);
        Speaker.Play();
        if (callback is not null)
        {
            SchedulerPoor.Instance.AfterGameTime(audioClip.Length, callback);
        }
    }
}
