/*
 * Shows the daily calendar as scrolling rows with a countdown, and tells its host about closing
 * through OnClose. OnStart subscribes to the module's availability, and a change there runs
 * Refresh, which restarts the countdown, tops up the rows, rebuilds them and scrolls to the
 * current day. Claims go straight to DailyRewardClaim.Run; the rows are updated by the next
 * Refresh, not by the claim's result.
 */
using System.Collections;
using Tolmar.Common;
using UI.DailyReward;
using UI.Popup.DailyReward;
using UI.UITools;

namespace UI.Popup;

/// <summary>The daily calendar as a scrolling list, for a host that shows it outside the popup mechanism.</summary>
public sealed class DailyRewardPopup : Component
{
    private const float RowPitch = 250;
    /// <summary>
    /// Comes to 95, the depth of day 0 in ScrollTo.
    /// </summary>
    private const float FirstRowCentre = 125 + 220 - RowPitch;

    public Camera? cam;
    public UiLocalizedText countdownParams = null!;
    public DailyRewardItem prefRewardItem = null!;
    public List<DailyRewardItem> views = [];
    public Node container = null!;
    public UiGroup hud = null!;
    public UiScroll scroll = null!;
    public UiButton closeButton = null!;
    public Action? OnClose;

    private IDisposable? subscription;
    private Tween? scrolling;

    private static DailyRewardsModule Module => GameServices.Instance.dailyRewardsModule;

    protected override void OnCreate()
    {
        var unstack = cam?.AddToStack();
        var restoreLoot = Runtime.HideLootReceiveAnimatedIfNeed();
        // Both undo actions are kept by this handler: the camera leaves the stack before the host
        // hears of the close, and the loot action runs after it.
        closeButton.Clicked += () =>
        {
            unstack?.Invoke();
            OnClose?.Invoke();
            restoreLoot();
        };
    }

    protected override void OnStart()
    {
        scroll.VerticalPosition = 1;
        // Rows already in the list are wired here; Refresh hands Listen on for the ones it adds.
        views.ForEach(Listen);
        subscription = Module.RewardAvailableRightNow.Subscribe(_ => Refresh(), true);
    }

    protected override void OnDestroy() => subscription?.Dispose();

    private static void Listen(DailyRewardItem row) => row.OnClaimClick += () => DailyRewardClaim.Run().Forget();

    private void Refresh()
    {
        // Refresh runs again on later changes, and without this a further countdown would start
        // each time.
        StopAllRoutines();
        StartRoutine(CountDown());
        var model = Module.Model;
        // The first argument is a difference: 7 days with 5 rows present gives 2.
        PopulateItems.PopulateItemsWithData(model.CurrentProgression.Length - views.Count, prefRewardItem, views, container, Listen);
        for (var day = 0; day < views.Count; day++)
        {
            views[day].Build(day, model.CurrentStepNumber, Module.RewardAvailableRightNow, model.ByDayPredicateView(day));
        }

        // A step past the last row has nothing to scroll to.
        if (model.CurrentStepNumber.Value < views.Count)
        {
            ScrollTo(model.CurrentStepNumber.Value);
        }
    }

    private void ScrollTo(int day)
    {
        // The heights read below must already include rows that were just added.
        scroll.Rect.RebuildLayout();
        var depth = FirstRowCentre + (day * RowPitch) - (scroll.Viewport.Height / 2);
        // Position 1 is the top. With a viewport of 800 and a content of 2000, day 3 lies at 95 +
        // 750 - 400 = 445 of 1200, so the position is about 0.63.
        var position = 1 - Maths.InverseLerp(0, MathF.Max(0, scroll.Content.Height - scroll.Viewport.Height), depth);
        // An earlier scroll still running would fight over the same position.
        scrolling?.Kill();
        scrolling = Tween.To(() => scroll.VerticalPosition, value => scroll.VerticalPosition = value, position, 1).SetTarget(this);
    }

    private IEnumerator CountDown()
    {
        for (var second = Wait.RealSeconds(1); ;)
        {
            var left = DailyRewardClaim.TimeToNext;
            hud.Alpha = left > TimeSpan.Zero ? 1 : 0;
            countdownParams.SetParameter("TIME", DailyRewardClaim.Format(left));
            yield return second;
        }
    }
}
