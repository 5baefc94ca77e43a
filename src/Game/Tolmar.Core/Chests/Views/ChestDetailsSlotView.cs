/*
 * Shows the popup of one chest slot: four button groups, of which at most one is active, a timer,
 * a ready mark that alternates with a clock, and a row of tails. Each SetButtons method first
 * switches the groups through UpdateButtonsState and then binds the buttons of the group it has
 * shown. Time, ready mark, ad button and timer animation have their own setters, so the caller
 * must keep them in step with the state.
 */
using Tolmar.Domain;
using Tolmar.UI.Common;
using Tools;

/// <summary>The chest of a slot with its time, and the one group of buttons that fits the slot's state.</summary>
public sealed class ChestDetailsSlotView : ChestDetailsView
{
    public ClipPlayer TimerTimeline = null!;
    public UiText Timer = null!;
    public Node FilledButtonsContainer = null!;
    public Node OpeningButtonsContainer = null!;
    public Node ReadyToOpenButtonsContainer = null!;
    public Node InstantPurchaseButtonsContainer = null!;
    public UiButton StartOpenButton = null!;
    public ButtonPrice OpenNowButton = null!;
    public UiButton AdvSkip = null!;
    public ButtonSecondaryText AdvSkipButtonLabel = null!;
    public UiButton ReadyToOpenButton = null!;
    public ButtonPrice InstantPurchaseButton = null!;

    /// <summary>One for each slot of the hub's row, pointing at it.</summary>
    public Node[] Tails = [];
    public Node ReadyToOpen = null!;
    public Node Clock = null!;

    /// <summary>
    /// The purchase flag outranks the state: (Filled, true) shows only the purchase group, (Filled,
    /// false) only the filled one. Without the flag, a state other than these three hides every
    /// group.
    /// </summary>
    public void UpdateButtonsState(ChestSlotState state, bool instantPurchase)
    {
        FilledButtonsContainer.Active = !instantPurchase && state == ChestSlotState.Filled;
        OpeningButtonsContainer.Active = !instantPurchase && state == ChestSlotState.Opening;
        ReadyToOpenButtonsContainer.Active = !instantPurchase && state == ChestSlotState.ReadyToOpen;
        InstantPurchaseButtonsContainer.Active = instantPurchase;
    }

    public void SetButtonsFilled(Action open)
    {
        UpdateButtonsState(ChestSlotState.Filled, false);
        StartOpenButton.SetOnlyListener(open);
    }

    public void SetButtonsOpening(int gems, Action adSkip, Action openNow)
    {
        UpdateButtonsState(ChestSlotState.Opening, false);
        UpdateOpenNowPrice(gems);
        OpenNowButton.Button.SetOnlyListener(openNow);
        AdvSkip.SetOnlyListener(adSkip);
    }

    public void SetButtonsReadyToOpen(Action claim)
    {
        UpdateButtonsState(ChestSlotState.ReadyToOpen, false);
        ReadyToOpenButton.SetOnlyListener(claim);
    }

    public void SetButtonsInstantOpen(Action purchase, int gems)
    {
        // The state given here has no effect, because the flag switches off all three groups that
        // depend on it.
        UpdateButtonsState(ChestSlotState.Filled, true);
        InstantPurchaseButton.Button.SetOnlyListener(purchase);
        ShowPrice(InstantPurchaseButton, Currency.Hard, gems);
    }

    /// <summary>
    /// Touches only the price, so it can be called repeatedly while the chest opens without binding
    /// the listeners again.
    /// </summary>
    public void UpdateOpenNowPrice(int gems) => ShowPrice(OpenNowButton, Currency.Hard, gems);

    public void SetTime(TimeSpan? duration, TimeLocalizeFormat format = TimeLocalizeFormat.Default)
    {
        // Null hides the timer, while a zero duration still shows it.
        Timer.Node.Active = duration.HasValue;
        Timer.Text = duration?.GetReadableDuration(format);
    }

    public void SetReadyToOpen(bool ready) => (ReadyToOpen.Active, Clock.Active) = (ready, !ready);

    public void SetTile(int index)
    {
        // An index outside the row, such as -1, hides every tail.
        foreach (var (position, tail) in Tails.Index())
        {
            tail.Active = position == index;
        }
    }

    public void SetAdvButtonState(bool shown) => AdvSkip.Node.Active = shown;

    public void SetAdvButtonText(string text) => AdvSkipButtonLabel.Text = text;

    public void SetTimerAnimation(bool playing)
    {
        if (playing)
        {
            TimerTimeline.Play();
        }
        else
        {
            TimerTimeline.Stop();
            TimerTimeline.Evaluate();
        }
    }
}
