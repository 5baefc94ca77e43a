/*
 * Offers a revive for an ad or for gems while a countdown runs, and reports one answer through a
 * callback. Show resets the window, sets up the buttons and fades in, and only then starts
 * CountDown. Both revive buttons, a background tap and the end of the countdown lead to Close,
 * which fades out before InvokeCallback delivers afterAction. That field starts as skipRevive, so
 * skipping need not set it. Show calls Dispose itself, so the window can be shown repeatedly.
 */
using System.Collections;
using System.Globalization;
using Environment.Arena;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;

/// <summary>A stand-alone revive offer of five seconds, which a scene can carry outside the popup mechanism.</summary>
public sealed class RevivePopup : UiComponent, ILevelCompletePopup
{
    private const string freeLocalizeKey = "levelend.free";
    private const float Seconds = 5;
    private const float FadeTime = 0.2f;

    public UiGroup mainCanvasGroup = null!;
    public UiImage progressor = null!;
    public UiText reviveSecondsLeft = null!;
    public UiButton advReviveButton = null!;
    public UiButton gemReviveButton = null!;
    public UiButton backgroundButton = null!;
    public Node gemReviveButtonCurrencyIcon = null!;
    public ButtonText gemRevivePrice = null!;

    private Action<AfterLevelCompleteAction>? callback;
    private AfterLevelCompleteAction afterAction;
    private bool pauseCountDown;
    private float inputBlockedUntil;
    /// <summary>
    /// Null until the first number is displayed, which therefore appears without the change sound
    /// and punch.
    /// </summary>
    private int? lastSecondsLeft;
    private LevelCompleteData data;

    private bool inputBlocked => Time.RealElapsed < inputBlockedUntil;

    public void Show(LevelCompleteData result, Action<AfterLevelCompleteAction> onAnswer)
    {
        (data, callback, afterAction) = (result, onAnswer, AfterLevelCompleteAction.skipRevive);
        // Dispose leaves the callback, the data and the answer alone, which is why they can be
        // stored before it. It hides both buttons, so it has to precede UpdateButtons.
        Dispose();
        UpdateButtons(result);
        // The countdown waits for the fade-in, so the player gets the full five seconds with the
        // window visible.
        mainCanvasGroup.TweenAlpha(1, FadeTime).OnComplete(() =>
        {
            Runtime.SoundsManager.UI.PlayJingleDefeat();
            StartRoutine(CountDown());
        });
        Rebuild();
    }

    public void ShowDebug() => Show(new LevelCompleteData { isAdReviveAllowed = true, isGemReviveAllowed = true }, _ => { });

    public void Dispose()
    {
        StopAllRoutines();
        Tween.KillAll(mainCanvasGroup);
        (mainCanvasGroup.Alpha, pauseCountDown, inputBlockedUntil) = (0, false, 0);
        SetCanAdRevive(false);
        SetCanGemRevive(false);
    }

    public void HandleAdvReviveIntent()
    {
        if (!inputBlocked)
        {
            BlockInput();
            AdRevive().Forget();
        }
    }

    public void HandleGemReviveIntent()
    {
        if (!inputBlocked)
        {
            BlockInput();
            GemRevive().Forget();
        }
    }

    /// <summary>
    /// Serves the background tap and the end of the countdown, and does not consult inputBlocked,
    /// which holds only the two revive buttons.
    /// </summary>
    public void HandleSkip()
    {
        BlockInput();
        Close();
    }

    protected override void OnCreate()
    {
        advReviveButton.Clicked += HandleAdvReviveIntent;
        gemReviveButton.Clicked += HandleGemReviveIntent;
        backgroundButton.Clicked += HandleSkip;
    }

    private static void ShowButton(UiButton button, bool shown, float punchDelay)
    {
        button.Node.Active = shown;
        if (shown)
        {
            Runtime.SoundsManager.UI.PlayUIElementAppear();
            button.Node.PunchScale(new Vector3(0.05f), 0.2f).SetDelay(punchDelay);
        }
    }

    private void Rebuild() => Rect.RebuildLayout();

    private void SetCanAdRevive(bool allowed) => ShowButton(advReviveButton, allowed, 0.3f);

    private void SetCanGemRevive(bool allowed) => ShowButton(gemReviveButton, allowed, 0.5f);

    private void UpdateButtons(LevelCompleteData result)
    {
        // A free revive replaces the ad offer. It goes through the gem button, which then loses
        // its currency icon and shows the free text in place of the price, but still needs
        // isGemReviveAllowed.
        SetCanAdRevive(result is { isAdReviveAllowed: true, isFreeRevive: false });
        SetCanGemRevive(result.isGemReviveAllowed);
        SetupReviveButton(result);
    }

    private void SetupReviveButton(LevelCompleteData result)
    {
        gemReviveButtonCurrencyIcon.Active = !result.isFreeRevive;
        gemRevivePrice.Term = result.isFreeRevive ? freeLocalizeKey : Runtime.GameSettings.revivePrice.Grouped();
    }

    /// <summary>Holds the ad and gem buttons for half a second after a tap, and stops the ticking.</summary>
    private void BlockInput()
    {
        inputBlockedUntil = Time.RealElapsed + 0.5f;
        Runtime.SoundsManager.UI.StopTicking();
    }

    private IEnumerator CountDown()
    {
        Runtime.SoundsManager.UI.PlayTicking();
        // While paused nothing is subtracted, so the loop keeps running and the time left stands
        // still during an ad or a payment.
        for (var left = Seconds; left > 0; left -= pauseCountDown ? 0 : Time.RealDelta)
        {
            SetProgress(1 - (left / Seconds));
            yield return null;
        }

        SetProgress(1);
        HandleSkip();
    }

    private void SetProgress(float fraction)
    {
        // Rounding up shows each second until it is used up: with 3.2 seconds left the fraction is
        // 0.36, the label reads 4 and the bar is filled to 0.36. Zero appears only at fraction 1.
        // The sound and punch follow changes of the whole number, not each frame.
        var seconds = Maths.CeilToInt(Maths.Lerp(Seconds, 0, fraction));
        if (lastSecondsLeft is { } shown && shown != seconds)
        {
            Runtime.SoundsManager.UI.PlayTimerChange();
            reviveSecondsLeft.Node.PunchScale(new Vector3(0.1f), 0.3f);
        }

        lastSecondsLeft = seconds;
        reviveSecondsLeft.Text = seconds.ToString(CultureInfo.InvariantCulture);
        progressor.FillAmount = Maths.Clamp01(fraction);
    }

    private async Task AdRevive()
    {
        pauseCountDown = true;
        var wasWatched = pauseCountDown = await GameServices.Instance.advModule.Show(AdvPlacement.revive);
        // Either outcome closes the window; an ad that did not succeed answers collect and does
        // not return to the countdown.
        afterAction = wasWatched ? AfterLevelCompleteAction.adRevive : AfterLevelCompleteAction.collect;
        Close();
    }

    private async Task GemRevive()
    {
        pauseCountDown = true;
        // A free revive skips the payment altogether. A payment that fails lets the countdown go
        // on from where it stopped.
        if (data.isFreeRevive || await GemPayment.ForRevive())
        {
            FinalizeRevive();
        }
        else
        {
            pauseCountDown = false;
        }
    }

    private void FinalizeRevive()
    {
        afterAction = AfterLevelCompleteAction.revive;
        Close();
    }

    private void Close()
    {
        // The countdown has to stop before the fade, or it could run out meanwhile and call
        // HandleSkip on a window that is already closing.
        StopAllRoutines();
        Tween.KillAll(mainCanvasGroup);
        mainCanvasGroup.TweenAlpha(0, FadeTime).OnComplete(InvokeCallback);
    }

    private void InvokeCallback()
    {
        // Clearing the callback before the call means that a second Close finds null, and the
        // owner hears one answer per Show.
        var answer = callback;
        callback = null;
        answer?.Invoke(afterAction);
    }
}
