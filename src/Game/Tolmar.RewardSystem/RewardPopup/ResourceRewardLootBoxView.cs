namespace Tolmar.RewardSystem;

/// <summary>The chest of the reward popup. Between its clips it idles, filled or empty.</summary>
public sealed class ResourceRewardLootBoxView : BaseView
{
    public ClipPlayer click = null!;
    public ClipPlayer? lastClick;
    public ClipPlayer idleEmpty = null!;
    public ClipPlayer idleFilled = null!;
    public ClipPlayer open = null!;
    public bool isEmpty;

    public event Action<bool>? OnShowCounterView;

    public void PlayOpen() => open.Play();

    public void PlayClick() => StopAllAndPlay(click);

    public void PlayLastClick() => StopAllAndPlay(lastClick ?? click);

    public void StopAllAndPlay(ClipPlayer clip)
    {
        click.Stop();
        lastClick?.Stop();
        if (open.IsPlaying)
        {
            open.Time = open.Duration;
        }

        clip.Play();
    }

    /// <summary>The chest's clips call this to show the count of what is still inside.</summary>
    public void HookOnShowCounterView(bool visible) => OnShowCounterView?.Invoke(visible);

    protected override void OnFrame()
    {
        if (!click.IsPlaying && !open.IsPlaying)
        {
            (isEmpty ? idleFilled : idleEmpty).Stop();
            (isEmpty ? idleEmpty : idleFilled).Play();
        }
    }
}
