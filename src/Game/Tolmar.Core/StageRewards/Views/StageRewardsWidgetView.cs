/*
 * Draws what the widget controller hands over and decides nothing about rewards itself. Markers
 * are rebuilt on each fill, the slider tweens to its new fraction, and the button runs the action
 * that was set last. The preview moves by clips that are looked up by state: Show leads into Loop,
 * and Pressed answers a click.
 */
using System.Globalization;
using Utils;

/// <summary>The hub's bar of the current world's stages, with a marker for each reward and a preview of the one to claim.</summary>
public sealed class StageRewardsWidgetView : Component
{
    private const int FramesForIconsToSettle = 5;

    public UiSlider Slider = null!;
    public UiRect MarkersContent = null!;
    public UiText CanClaimCounter = null!;
    public StagesWidgetRewardView StagesWidgetRewardView = null!;
    public UiButton Button = null!;
    /// <summary>
    /// Must hold an entry for each state that is played, because Get throws when none matches.
    /// </summary>
    public List<(StageRewardWidgetAnim State, ClipPlayer Director)> Pairs = [];

    /// <summary>
    /// Replaced on each fill, while the button keeps the single handler from OnCreate, so repeated
    /// fills do not stack up handlers.
    /// </summary>
    private Action? onClick;

    public enum StageRewardWidgetAnim
    {
        Hide,
        Show,
        Loop,
        Pressed,
    }

    public static void KillAllChild(Node parent) => parent.DestroyChildren();

    public void SpawnMarkers(IEnumerable<StageRewardElemPreviewData> elements, Func<StageRewardElemPreviewData, StageWidgetPointerView> create)
    {
        KillAllChild(MarkersContent.Node);
        foreach (var element in elements)
        {
            var marker = create(element).Node;
            marker.SetParent(MarkersContent.Node, keepWorldPose: false);
            // Equal anchors pin the marker to a fraction of the bar's width: 0.25 puts it a
            // quarter of the way along, whatever the width is.
            marker.Rect.AnchorMin = marker.Rect.AnchorMax = new Vector2(element.PositionInWorld, 0);
            marker.Rect.AnchoredPosition = Vector2.Zero;
        }
    }

    public void SetSlider(float fraction) => Slider.TweenValue(fraction, 0.2f).SetEase(Ease.InCirc);

    public void SetOnClick(Action action) => onClick = action;

    public void SetCanClaimCount(int count) => CanClaimCounter.Text = count.ToString(CultureInfo.InvariantCulture);

    public void SpawnReward(List<Action<Node>> builders)
    {
        StagesWidgetRewardView.Node.Active = true;
        StagesWidgetRewardView.SpawnRewards(builders);
        Scheduler.AfterFrame(() => Play(StageRewardWidgetAnim.Show, () => Play(StageRewardWidgetAnim.Loop, null)), FramesForIconsToSettle);
    }

    /// <summary>The callback runs at once. Unless it is instant the preview only flinches, since the reward is still there to claim.</summary>
    public void HideReward(bool instant, Action? callback)
    {
        if (instant)
        {
            StagesWidgetRewardView.Node.Active = false;
        }
        else
        {
            Play(StageRewardWidgetAnim.Pressed, null);
        }

        callback?.Invoke();
    }

    public void Play(StageRewardWidgetAnim state, Action? callback)
    {
        // SpawnReward plays its clip some frames later, and the widget may be gone by then.
        if (!IsDestroyed)
        {
            var director = Get(state);
            // A looping clip is also set to play on enable, so it resumes when its node is
            // switched off and on again. The combined assignment keeps a flag that was already
            // set.
            director.PlayOnEnable |= director.Clip is { IsLooping: true };
            director.PlayWithCallback(callback);
        }
    }

    public ClipPlayer Get(StageRewardWidgetAnim state) => Pairs.First(pair => pair.State == state).Director;

    protected override void OnCreate() => Button.Clicked += () => onClick?.Invoke();
}
