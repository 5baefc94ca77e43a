/*
 * Lays out the bar and switches between tabs. OnCreate numbers the tabs by their place in the
 * array and subscribes to their clicks; OnStart measures the container and opens the initial tab.
 * SetActiveTab announces the change, then places tabs, separators and marker with the widths from
 * OnStart, so it must not run earlier. It indexes both arrays together, so tabSeparators needs at
 * least as many entries as tabs.
 */
namespace UI;

/// <summary>The hub's tab bar. The active tab is wider than the others, and a marker slides under it.</summary>
public sealed class TabController : UiComponent
{
    /// <summary>
    /// Must differ from 0, the starting value of activeIndex: SetActiveTab returns early for the
    /// index that is already active, and the first layout would not happen.
    /// </summary>
    private const int initialTabIndex = 1;
    private const float activeWidthMultiplier = 1.71f;
    private const string arrowHideAnimationId = "ArrowHide";
    private const string arrowShowAnimationId = "ArrowShow";

    public UiRect highlight = null!;
    public ClipPlayer arrowsDirector = null!;
    public TabButton[] tabs = [];
    public TabSeparator[] tabSeparators = [];
    public UiRect container = null!;

    private int activeIndex;
    private float activeWidth;
    private float inactiveWidth;
    private float totalHalfWidth;
    private Tween? activeSequence;

    public int ActiveIndex => activeIndex;

    public void SetActiveTab(int nextindex)
    {
        if (nextindex == activeIndex || nextindex >= tabs.Length)
        {
            return;
        }

        // Published before activeIndex is overwritten, so that the second argument is the tab
        // being left.
        Runtime.EventService.Meta.OnActivateTab.Publish(nextindex, activeIndex);
        activeIndex = nextindex;
        for (var i = 0; i < tabs.Length; i++)
        {
            // The left edge, measured from the bar's centre. A tab right of the active one has the
            // wide tab and i - 1 narrow ones before it: in a bar of 1000 with widths 299.5 and
            // 175.1 and tab 1 active, tab 2 starts at 299.5 + 175.1 - 500 = -25.4.
            var left = (i > activeIndex ? activeWidth + inactiveWidth * (i - 1) : inactiveWidth * i) - totalHalfWidth;
            var width = i == activeIndex ? activeWidth : inactiveWidth;
            tabs[i].AnimateButtonWidthAndPosition(left + width * 0.5f, width);
            tabSeparators[i].AnimateSeparatorPosition(left);
            if (i == activeIndex)
            {
                AnimateActiveMarker(left + width * 0.5f);
            }
        }
    }

    protected override void OnCreate()
    {
        foreach (var (index, tab) in tabs.Index())
        {
            tab.Id = index;
            tab.OnClick += SetActiveTab;
        }
    }

    protected override void OnStart()
    {
        var totalWidth = container.Width;
        totalHalfWidth = totalWidth * 0.5f;
        // The active tab counts as 1.71 tabs, so the widths add up to the container's. Five tabs
        // in 1000 give 1000 / 5.71 = 175.1 for an inactive one and 299.5 for the active one.
        inactiveWidth = totalWidth / (tabs.Length - 1 + activeWidthMultiplier);
        activeWidth = inactiveWidth * activeWidthMultiplier;
        highlight.Width = activeWidth - 4;
        SetActiveTab(initialTabIndex);
    }

    private void AnimateActiveMarker(float targetPosition)
    {
        // A switch during the slide stops the earlier sequence, so that two of them do not pull
        // the marker at once.
        activeSequence?.Kill();
        activeSequence = Tween.Sequence()
            .AppendCallback(() => arrowsDirector.PlayAnimationById(arrowHideAnimationId))
            .Append(highlight.Node.TweenLocalX(targetPosition, 0.3f).SetEase(Ease.InOutQuad))
            .AppendCallback(() => arrowsDirector.PlayAnimationById(arrowShowAnimationId))
            .SetTarget(this);
    }
}
