/*
 * Holds the rewards still to be shown and draws them in two stages: one large card at a time from
 * the chest, then all of them as small cards. Setup fills the queue and builds the chest; after
 * that the controller asks TryPlayCardIntro whether a card may come, and PlayCardIntro takes it
 * from the queue. ShowResultView starts a routine that goes through sourceItems, since the queue
 * has been used up by then, and sets IsSummaryResultComplete at its end. CompleteShowResultView
 * only sets a flag, which that routine reads between cards.
 */
using System.Collections;
using Tolmar.RewardSystem.RewardView;

namespace Tolmar.RewardSystem;

/// <summary>The chest, the large card that comes out of it, and the summary of small cards.</summary>
public sealed class ResourceRewardDetailedPopupView : BaseView
{
    private const int MostInOneLine = 3;
    private const int MostWithoutScrolling = 16;
    private const float CardSize = 160;

    public ClipPlayer? Disappeared;
    public ClipPlayer Appearing = null!;
    public ClipPlayer? Appeared;
    public ClipPlayer? Rewarding;
    public ClipPlayer? WaitingForNext;
    public ClipPlayer? WaitingForClose;
    public ClipPlayer Disappearing = null!;
    public UiCanvas? backgroundCanvas;
    public UiCanvas? chestCanvas;
    public UiCanvas? mainCanvas;
    public Node chestContainer = null!;
    public Node cardContainer = null!;
    public Node resultContainer = null!;
    public Node resultOneLineContainer = null!;

    /// <summary>Content makes a tap on it count as one on the blocker, which is off while the summary scrolls.</summary>
    public UiScroll resultScroll = null!;

    public UiGrid resultGrid = null!;
    public Node globalBlocker = null!;
    public ResourceRewardCounterRewardView counterRewardView = null!;

    private Queue<IRewardItem> remaining = [];
    private IRewardItem[] sourceItems = [];
    private ResourceRewardLootBoxView? chest;
    private BaseIntroOutroView? card;
    /// <summary>
    /// Set by a tap during the summary and not cleared again, so it holds for the rest of this
    /// view's life.
    /// </summary>
    private bool skipsSummary;

    public event Action? BlockerButtonClick;

    public bool IsSummaryResultComplete { get; private set; }

    public bool IsChestEmpty => remaining.Count == 0;

    public bool IsFirstReward => card is null;

    /// <summary>A root whose chest cannot be made is logged, and the popup goes on without one.</summary>
    public void Setup(IRewardItem[] items, string? root)
    {
        globalBlocker.Active = true;
        (sourceItems, remaining) = (items, new Queue<IRewardItem>(items));
        if (string.IsNullOrEmpty(root))
        {
            return;
        }

        try
        {
            chest = Runtime.UnconventionalResources.ByRootName(root).view.prefOpenAnimated?.Instantiate(chestContainer).Get<ResourceRewardLootBoxView>();
            // The chest's clips decide through this event when the counter comes and goes.
            chest?.OnShowCounterView += OnShowCounterView;
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"The chest '{root}'");
        }
    }

    public void HandleBlockerButtonClick() => BlockerButtonClick?.Invoke();

    public void PlayChestOpen() => chest?.PlayOpen();

    public void PlayChestClick()
    {
        if (IsChestEmpty)
        {
            chest?.PlayLastClick();
        }
        else
        {
            chest?.PlayClick();
        }
    }

    /// <summary>Whether the next card may come; while the present one is still coming in, this only hurries it.</summary>
    public bool TryPlayCardIntro()
    {
        // Before the first reward there is no card, so this test fails and only the queue decides.
        if (card is { IntroComplete: false })
        {
            card.CompleteIntro();
            return false;
        }

        return !IsChestEmpty;
    }

    /// <summary>
    /// Call this only after TryPlayCardIntro has returned true, because Dequeue throws on an empty
    /// queue. The previous card belongs to this view and is destroyed before the next one is built.
    /// </summary>
    public void PlayCardIntro()
    {
        card?.Node.Destroy();
        var item = remaining.Dequeue();
        // This and the counter are read after Dequeue: three items give the counter 2, 1 and 0,
        // and the chest counts as empty as soon as its last card is out.
        chest?.isEmpty = IsChestEmpty;
        counterRewardView.Value = remaining.Count;
        card = PlayCard(item, RewardViewType.DetailedCard, cardContainer);
        WaitingForNext?.Play();
    }

    public void PlayCardOutro() => card?.PlayOutro();

    public void ShowResultView() => StartRoutine(LayOutSummary());

    public void CompleteShowResultView() => skipsSummary = true;

    public void HideCounterView() => OnShowCounterView(false);

    public void OnShowCounterView(bool visible)
    {
        // This can only switch the node on. A request to hide leaves it alone and goes through the
        // deactivating routine below, which an empty chest also takes when asked to show.
        counterRewardView.Node.Active |= visible;
        StartRoutine(visible && !IsChestEmpty ? counterRewardView.ActivatingIfNeeded() : counterRewardView.DeactivatingIfNeeded());
    }

    protected override IEnumerator OnDeactivating()
    {
        Disappearing.Play();
        resultContainer.GetAllInChildren<BaseIntroOutroView>().ForEach(shown => shown.PlayOutro());
        // Keeps the deactivation going until the clip has ended, so the controller's exit, which
        // waits for it, does not close the popup too early.
        yield return Wait.While(() => Disappearing.IsPlaying);
    }

    private static BaseIntroOutroView? PlayCard(IRewardItem item, RewardViewType type, Node container)
    {
        var built = Runtime.RewardModule.BuildView(item, type, container, CardSize, CardSize) as BaseIntroOutroView;
        built?.PlayIntro();
        return built;
    }

    private IEnumerator LayOutSummary()
    {
        // With 16 items the scroll is off and the blocker takes the taps; with 17 the two swap, so
        // that the blocker does not cover the scroll.
        resultScroll.Enabled = sourceItems.Length > MostWithoutScrolling;
        globalBlocker.Active = !resultScroll.Enabled;
        // Three items go in the one-line container, four in the other.
        var container = sourceItems.Length <= MostInOneLine ? resultOneLineContainer : resultContainer;
        (container.Active, chestContainer.Active, cardContainer.Active, IsSummaryResultComplete) = (true, false, false, false);
        Rewarding?.Play();
        foreach (var item in sourceItems)
        {
            PlayCard(item, RewardViewType.SimplifiedCard, container);
            // Read anew for each card: a tap midway drops the pauses that are left, and the
            // remaining cards are built without a wait between them.
            if (!skipsSummary)
            {
                yield return Wait.RealSeconds(0.2f);
            }
        }

        // Hurries the cards that are still coming in. A tap during the pause after the last card
        // is caught here too.
        if (skipsSummary)
        {
            container.GetAllInChildren<BaseIntroOutroView>().ForEach(shown => shown.CompleteIntro());
        }

        // From here on the controller takes a tap as the way out; before this it only hurries the
        // summary.
        IsSummaryResultComplete = true;
        WaitingForClose?.Play();
    }
}
