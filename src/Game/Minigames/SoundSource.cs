namespace Minigames;

/// <summary>One voice of the <see cref="SFXManager"/>.</summary>
public sealed class SoundSource : Component
{
    public Speaker Speaker = null!;

    /// <summary>The callback comes after one length of the clip, also when it loops.</summary>
    public void Play(SoundClip _audioClip, Action? _callback, bool _isLoop)
    {
        (Speaker.Clip, Speaker.Loop, Speaker.Bus) = (_audioClip, _isLoop, _isLoop ? SoundBus.Music : SoundBus.Effects);
        Speaker.Play();
        if (_callback is not null)
        {
            SchedulerPoor.Instance.AfterGameTime(_audioClip.Length, _callback);
        }
    }
}
