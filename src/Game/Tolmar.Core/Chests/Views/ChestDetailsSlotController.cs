/*
 * Build binds the popup to one slot and subscribes ApplyState, which redraws buttons and time for
 * each state. OnFrame adds what the subscription cannot see: the countdown, and other slots
 * starting or finishing. Clicks call the slot model's intents; Close ends the subscription, hides
 * the view and sets closed, which lets Process return.
 */
using Services;
using Tolmar.Common;
using Tools;
using UI.Popup;

/// <summary>The popup of a chest slot. It follows the slot while it is open, and closes when the chest is started, paid for or claimed.</summary>
[SceneName(Constants.SceneNames.ChestSlotDetails)]
public sealed class ChestDetailsSlotController : Popup<EmptyT, ChestSlotModel>
{
    private const int FramesBetweenRefreshes = 10;
    private const int ShortestAdSkipSeconds = 10;

    public ChestDetailsSlotView ChestDetailsSlotView = null!;
    public TutorialContext TutorialContext = null!;

    private ChestSlotModel model = null!;
    /// <summary>
    /// Also the sign that a slot is being followed: while it is null, OnFrame does nothing.
    /// </summary>
    private IDisposable? stateSubscription;
    /// <summary>
    /// Set when hiding starts; closed follows when it has finished.
    /// </summary>
    private bool isClosing;
    private bool closed;

    private static List<ChestSlotModel> Slots => GameServices.Instance.chestSlotsModule.Slots;

    private ChestDetailsSlotView View => ChestDetailsSlotView;

    /// <summary>Only one chest opens at a time, so this one can only be paid for.</summary>
    private bool IsInstantOpenContext => model.State.Value == ChestSlotState.Filled && GameServices.Instance.chestSlotsModule.AnyOpening;

    /// <summary>
    /// At exactly 10 seconds left the ad is already off.
    /// </summary>
    private bool AdvSipAllowed => model.OpeningTimeLeft.TotalSeconds > ShortestAdSkipSeconds;

    /// <summary>
    /// With a 30-minute skip and 20 minutes left the button offers to open now; with 30 or more
    /// left it names the skip.
    /// </summary>
    private string AdvButtonText => model.TimeSkipReward(SlotTimeSkipType.Adv) is var skip && model.OpeningTimeLeft < skip
        ? Localization.Text("common.opennow")
        : Localization.Text("chestdetails.skip", skip.GetReadableDuration(TimeLocalizeFormat.Middle));

    /// <summary>For development: shows the first slot that holds a chest.</summary>
    public void Test() => Build(Slots.First(slot => slot.State.Value != ChestSlotState.Empty));

    public void Dispose()
    {
        stateSubscription?.Dispose();
        stateSubscription = null;
    }

    protected override async Task<EmptyT> Process(ChestSlotModel input)
    {
        closed = isClosing = false;
        Build(input);
        await Frames.Until(() => closed);
        return EmptyT.Self;
    }

    protected override void OnFrame()
    {
        if (stateSubscription is null)
        {
            return;
        }

        // Another slot can start or finish opening without changing this slot's state, so the
        // choice between start and pay buttons is checked here.
        if (View.InstantPurchaseButtonsContainer.Active != IsInstantOpenContext)
        {
            ApplyState(model.State.Value);
        }

        if (model.State.Value == ChestSlotState.Opening && Time.Frame % FramesBetweenRefreshes == 0)
        {
            ActualizeOpeningView();
        }
    }

    protected override void OnDestroy() => Dispose();

    private void Build(ChestSlotModel slot)
    {
        // Drops the former slot, so its changes cannot redraw the view for the new one.
        Dispose();
        TutorialContext.SetContextName($"ChestDetails{slot.SlotId}");
        if (slot.Inside is not { } box)
        {
            Close();
            return;
        }

        // The popup still opens, because paying gems to open does not depend on trusted time.
        if (!TimeUtils.isTimeTrusted)
        {
            GameScenes.OpenGlobalMessage(TimeUtils.TrustedTimeError).Forget();
        }

        // Set before subscribing, because ApplyState reads it.
        model = slot;
        View.SetChest(box);
        View.SetTile(Slots.IndexOf(slot));
        View.Show();
        View.SetTapToClose(() => Close());
        stateSubscription = slot.State.Subscribe(ApplyState, true);
    }

    private void ApplyState(ChestSlotState state)
    {
        switch (state)
        {
            case ChestSlotState.Empty:
                return;
            // Comes before the plain Filled case. The chest has not been started, so the gem price
            // covers its full time.
            case ChestSlotState.Filled when IsInstantOpenContext:
                View.SetButtonsInstantOpen(InstantOpenClick, model.CalculateGemPrice());
                View.SetTime(model.OpeningTimeFull, TimeLocalizeFormat.Long);
                break;
            case ChestSlotState.Filled:
                View.SetButtonsFilled(StartOpenClick);
                View.SetTime(model.OpeningTimeFull, TimeLocalizeFormat.Long);
                break;
            case ChestSlotState.Opening:
                View.SetButtonsOpening(model.CalculateGemPrice(), AdvClick, PurchaseClick);
                ActualizeOpeningView();
                break;
            case ChestSlotState.ReadyToOpen:
                View.SetButtonsReadyToOpen(ClaimClick);
                View.SetTime(null);
                break;
        }

        View.SetReadyToOpen(state == ChestSlotState.ReadyToOpen);
        View.SetTimerAnimation(state != ChestSlotState.Filled);
    }

    private void ActualizeOpeningView()
    {
        View.SetTime(model.OpeningTimeLeft, TimeLocalizeFormat.Middle);
        View.UpdateOpenNowPrice(model.CalculateGemPrice());
        UpdateOpeningButtons();
    }

    private void UpdateOpeningButtons()
    {
        View.SetAdvButtonState(AdvSipAllowed);
        View.SetAdvButtonText(AdvButtonText);
    }

    // Closing first stops following the slot, so a second click cannot land on the buttons of its next state.
    private void StartOpenClick()
    {
        Close();
        model.IntentOpen();
    }

    private void ClaimClick()
    {
        Close();
        model.IntentClaim();
    }

    private void PurchaseClick() => model.SkipTimeIntent(CheckInstantClose, SlotTimeSkipType.Hard).Forget();

    private void AdvClick() => model.SkipTimeIntent(CheckInstantClose, SlotTimeSkipType.Adv).Forget();

    private void InstantOpenClick() => model.InstantOpenIntent(CheckInstantClose).Forget();

    /// <summary>
    /// Goes by the slot's state: an ad worth 30 minutes with 50 left leaves the chest Opening and
    /// the popup open, while with 20 left the chest is ReadyToOpen and gets claimed.
    /// </summary>
    private void CheckInstantClose(bool paid)
    {
        if (model.State.Value == ChestSlotState.ReadyToOpen)
        {
            Close(() => model.IntentClaim());
        }
    }

    /// <summary>
    /// Only the first call counts. A later one returns at once and its afterClose is dropped, so a
    /// chest paid for while the popup was closing stays in its slot to be claimed.
    /// </summary>
    private void Close(Action? afterClose = null)
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        Dispose();
        View.Hide(() =>
        {
            // Set before the action runs, so Process can finish even if the action throws.
            closed = true;
            afterClose?.Invoke();
        });
    }
}
