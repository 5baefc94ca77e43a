/*
 * Runs one revive offer from Go until a single answer reaches the callback. Button clicks enter
 * through the Handle methods: free revive and skip answer at once through Choose, while ad and
 * gems go through PayFor, which pauses the countdown until the payment settles. OnFrame answers
 * with a skip when the countdown has run out. Every answer passes through ExecuteCallback, which
 * clears Callback, and CanChoose then turns away whatever comes later.
 */
using Environment.Arena;

/// <summary>The revive offer: free, for an ad or for gems, against a countdown that holds during an ad or a payment. It answers once.</summary>
public sealed class ReviveController : Component
{
    /// <summary>
    /// The answer given when the time runs out.
    /// </summary>
    private const AfterLevelCompleteAction Result = AfterLevelCompleteAction.skipRevive;

    private ClipPlayer StateCountdownReviveSummaryGameReviveTimeline = null!;
    private Action<AfterLevelCompleteAction>? Callback;
    private LevelCompleteData Data;
    private SummaryReviveView SummaryReviveView = null!;
    private bool isPaying;

    private bool CanChoose => Callback is not null && !isPaying;

    public void Go(ClipPlayer countdown, LevelCompleteData data, Action<AfterLevelCompleteAction> callback, SummaryReviveView view)
    {
        (StateCountdownReviveSummaryGameReviveTimeline, Data, Callback, SummaryReviveView) = (countdown, data, callback, view);
        SetButtons();
        Runtime.SoundsManager.UI.PlayTicking();
        Runtime.SoundsManager.UI.PlayJingleDefeat();
        countdown.Replay();
    }

    public void HandleFreeRevive() => Choose(AfterLevelCompleteAction.revive);

    public void HandleSkip() => Choose(AfterLevelCompleteAction.skipRevive);

    public void HandleAdvReviveIntent() => PayFor(AfterLevelCompleteAction.adRevive, WatchAd).Forget();

    public void HandleGemReviveIntent()
    {
        // A free offer is answered without asking the cashier, even when the request comes from
        // the gem button.
        if (Data.isFreeRevive)
        {
            HandleFreeRevive();
        }
        else
        {
            PayFor(AfterLevelCompleteAction.revive, GemPayment.ForRevive).Forget();
        }
    }

    protected override void OnFrame()
    {
        // CanChoose is false during a payment, so a countdown that PayFor has paused is not taken
        // for one that has run out.
        if (CanChoose && !StateCountdownReviveSummaryGameReviveTimeline.IsPlaying)
        {
            ExecuteCallback(Result);
        }
    }

    private static Task<bool> WatchAd()
    {
        Runtime.SoundsManager.UI.StopTicking();
        return GameServices.Instance.advModule.Show(AdvPlacement.revive);
    }

    private void SetButtons()
    {
        SummaryReviveView.SetReviveGemPrice(Runtime.GameSettings.revivePrice);
        SummaryReviveView.SetFreeReviveAllowed(Data.isFreeRevive);
        SummaryReviveView.SetPaidRevivesAllowed(Data.isAdReviveAllowed, Data.isGemReviveAllowed);
        SummaryReviveView.SetOnFreeReviveClicked(HandleFreeRevive);
        SummaryReviveView.SetOnAdvClicked(HandleAdvReviveIntent);
        SummaryReviveView.SetOnGemClicked(HandleGemReviveIntent);
        SummaryReviveView.SetOnSkipClicked(HandleSkip);
    }

    private void Choose(AfterLevelCompleteAction action)
    {
        if (CanChoose)
        {
            ExecuteCallback(action);
        }
    }

    /// <summary>
    /// Answers only if the payment reports true. After a false the offer stays open, the countdown
    /// goes on and the player can choose again.
    /// </summary>
    private async Task PayFor(AfterLevelCompleteAction action, Func<Task<bool>> pay)
    {
        if (!CanChoose)
        {
            return;
        }

        // Set before the first await, so a second click cannot start another payment.
        isPaying = true;
        StateCountdownReviveSummaryGameReviveTimeline.Pause();
        try
        {
            if (await pay())
            {
                ExecuteCallback(action);
            }
        }
        finally
        {
            // Runs after an exception too, so the buttons work again. Callback is still set only
            // if no answer was given, and only then does the countdown resume.
            isPaying = false;
            if (Callback is not null)
            {
                StateCountdownReviveSummaryGameReviveTimeline.Play();
            }
        }
    }

    private void ExecuteCallback(AfterLevelCompleteAction action)
    {
        Runtime.SoundsManager.UI.StopTicking();
        StateCountdownReviveSummaryGameReviveTimeline.Stop();
        var callback = Callback;
        // Cleared before the call, so neither a later click nor OnFrame, which will see the
        // stopped countdown, can answer a second time.
        Callback = null;
        callback?.Invoke(action);
    }
}
