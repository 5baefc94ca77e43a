/*
 * Drives the purchase question: Build fills in the gear found by its id and moves the state from
 * Hidden to Default. The popup sets OnConfirm and OnClose after Build and waits for one of them.
 * Both buttons go through HideThen, which invokes the chosen callback last. The click handlers
 * stay attached from OnCreate to OnDestroy, across openings.
 */
using Tolmar.GameResources;
using Tolmar.UI;
using Tolmar.UI.Common;
using UI.Popup;

namespace UI.Equipment;

public enum EquipmentItemConfirmState
{
    Hidden,
    Default,
}

/// <summary>A piece of gear with its description and price. Either button answers once the view has hidden.</summary>
public sealed class EquipmentConfirmPurchasePopupView : StateTimelinedMonobehaviour<EquipmentItemConfirmState>
{
    public UiText title = null!;
    public UiButton confirmButton = null!;
    public UiButton backgroundButton = null!;
    public ButtonPrice price = null!;
    public EquipmentConfirmItemView itemView = null!;
    public UiText statsText = null!;
    public Action? OnClose;
    public Action? OnConfirm;

    public void Build(EquipmentPurchaseData data)
    {
        // Reset first, so the labels and sprites change while the view is hidden and setting
        // Default below starts from Hidden on a reopening too.
        State = EquipmentItemConfirmState.Hidden;
        var gear = Runtime.BattleModule.EquipmentMetaInfo(data.id);
        Translate(title, gear.nameKey);
        Translate(statsText, gear.descriptionKey);
        itemView.Quality = data.quality;
        itemView.MainSprite = gear.icon;
        price.Show(data.model);
        State = EquipmentItemConfirmState.Default;
    }

    /// <summary>
    /// OnConfirm is read at the tap, so a callback assigned while the view hides is not the one
    /// invoked.
    /// </summary>
    public void HandleConfirmClick() => HideThen(OnConfirm).Forget();

    public void HandleCancelClick() => HideThen(OnClose).Forget();

    protected override void OnCreate()
    {
        confirmButton.Clicked += HandleConfirmClick;
        backgroundButton.Clicked += HandleCancelClick;
    }

    protected override void OnDestroy()
    {
        confirmButton.Clicked -= HandleConfirmClick;
        backgroundButton.Clicked -= HandleCancelClick;
    }

    private static void Translate(UiText label, string term)
    {
        // A missing or empty translation leaves the label with the text it already had.
        if (Localization.Find(term) is { Length: > 0 } text)
        {
            label.Text = text;
        }
    }

    // A second tap while the view hides would otherwise overtake the first one's answer.
    private async Task HideThen(Action? answer)
    {
        if (State != EquipmentItemConfirmState.Hidden)
        {
            await SetStateAsync(EquipmentItemConfirmState.Hidden);
            answer?.Invoke();
        }
    }
}
