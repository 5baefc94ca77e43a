/*
 * Turns taps on the blocker into the steps of the reward popup, guided by a state of two values.
 * Show sets up the view, then goes straight to the summary when no chest is named, or opens the
 * chest and makes the first tap itself. Later taps bring cards until the queue is empty, and the
 * next one starts the summary. Once the summary is complete, a tap leaves through Exit, which
 * waits for the view to deactivate before it calls the close callback.
 */
using System.Collections;

namespace Tolmar.RewardSystem;

/// <summary>Decides what a tap on the reward popup does: the next card, the summary, or the way out.</summary>
public sealed class ResourceRewardDetailedPopupViewController
    : BaseViewController<ResourceRewardDetailedPopupViewController, ResourceRewardDetailedPopupView, ResourceRewardManager>
{
    private Action? onClose;
    /// <summary>
    /// Starts as OpeningChest, the enum's zero value. GoToSummaryResult moves it on, and nothing
    /// here moves it back.
    /// </summary>
    private ViewState state;

    public enum ViewState
    {
        OpeningChest,
        ShowResult,
    }

    private ResourceRewardDetailedPopupView Screen =>
        View ?? throw new InvalidOperationException($"The resource {nameof(ResourceRewardDetailedPopupView)} is missing");

    public void Show(IRewardItem[] items, string? root, Action closeCallback)
    {
        onClose = closeCallback;
        // Must come before any card is filled, because the equipment cards work out their counts
        // from these expected pieces.
        ResourceRewardDetailedCardViewWithGear.ExpectPieces(items);
        Runtime.SoundsManager.UI.PlayChestRewardsLoop();
        Screen.Setup(items, root);
        Screen.Appearing.Play();
        if (string.IsNullOrEmpty(root))
        {
            GoToSummaryResult();
        }
        else
        {
            Screen.PlayChestOpen();
            // Brings the first card without waiting for the player. With no items at all it leads
            // to the summary instead.
            HandleBlockerButtonClick();
        }
    }

    public void HandleBlockerButtonClick()
    {
        if (state == ViewState.OpeningChest && Screen.IsChestEmpty)
        {
            GoToSummaryResult();
        }
        else if (state == ViewState.OpeningChest)
        {
            GoToNextChestItem();
        }
        else if (Screen.IsSummaryResultComplete)
        {
            GoToExit();
        }
        else
        {
            Screen.CompleteShowResultView();
        }
    }

    public void GoToNextChestItem()
    {
        // Read before PlayCardIntro, which sets the card and would change the answer. The first
        // card goes without a chest click, as the opening clip has just been started.
        var isFirst = Screen.IsFirstReward;
        if (!Screen.TryPlayCardIntro())
        {
            return;
        }

        Screen.HideCounterView();
        Screen.PlayCardIntro();
        if (!isFirst)
        {
            Screen.PlayChestClick();
        }

        Runtime.SoundsManager.UI.PlayCardAppears();
    }

    public void GoToSummaryResult()
    {
        Screen.HideCounterView();
        Screen.ShowResultView();
        state = ViewState.ShowResult;
    }

    public void GoToExit()
    {
        if (onClose is { } close)
        {
            // Emptying the field makes further taps during the exit do nothing, so the callback
            // runs at most once for each Show.
            onClose = null;
            Screen.PlayCardOutro();
            StartRoutine(Exit(close));
            Runtime.SoundsManager.UI.PlayChestRewardsStop();
        }
    }

    protected override void OnViewDidLoad()
    {
        base.OnViewDidLoad();
        Screen.BlockerButtonClick += HandleBlockerButtonClick;
    }

    private IEnumerator Exit(Action close)
    {
        yield return Screen.DeactivatingIfNeeded();
        close();
    }
}
