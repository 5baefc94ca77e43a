/*
 * Shows one owned item and keeps its marks up to date from two streams. Build stores the item and
 * subscribes; the unseen entries then drive the base state, and the selected id drives the frame
 * state. Both read the stored Equipment, so a change to the item itself, such as being equipped,
 * shows only when Build runs again with the new value.
 */
using R3;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.UI;

namespace Tolmar.Core.UI;

/// <summary>Binds an item to a tile of the details popup, with its new, selected and equipped marks.</summary>
public sealed class EquipmentListItemController : SubscribedComponent
{
    public EquipmentListItemView view = null!;

    private bool isNew;
    private bool isSelected;

    public event Action<Equipment>? OnClick;

    public Equipment Equipment { get; private set; }

    public void Build(Equipment item, Observable<string>? selectedId, Observable<UnseenEquipmentEntry[]>? unseen)
    {
        // Without a stream or a real item the tile keeps its former content and subscriptions.
        if (selectedId is null || unseen is null || item.IsDefault())
        {
            return;
        }

        // Set before the subscriptions, since a stream with a current value calls the handlers at
        // once and they compare ids with it.
        Equipment = item;
        Clean();
        view.Show(item);
        subscriptions.AddRange(unseen.Subscribe(UpdateIsNew), selectedId.Subscribe(UpdateIsSelected));
    }

    protected override void OnCreate() => view.OnClick += HandleClick;

    private void HandleClick() => OnClick?.Invoke(Equipment);

    private void UpdateIsNew(UnseenEquipmentEntry[] entries)
    {
        isNew = entries.Any(entry => entry.id == Equipment.Id);
        // The upgrade mark is worked out here as well, so it is refreshed whenever the unseen
        // entries change.
        UpdateBaseState();
    }

    // The "new" mark wins over the upgrade mark.
    private void UpdateBaseState() => view.State =
        isNew ? EquipmentListItemState.IsNew
        : Equipment.CanUpgradeLevel.Can ? EquipmentListItemState.ReadyToUpgrade
        : EquipmentListItemState.Default;

    private void UpdateIsSelected(string id)
    {
        isSelected = id == Equipment.Id;
        UpdateSelectedState();
    }

    private void UpdateSelectedState() => view.SelectedState.State = (isSelected, Equipment.IsEquipped) switch
    {
        (true, true) => EquipmentItemSelectedStateInternal.SelectedEquipped,
        (true, false) => EquipmentItemSelectedStateInternal.Selected,
        (false, true) => EquipmentItemSelectedStateInternal.Equipped,
        (false, false) => EquipmentItemSelectedStateInternal.Default,
    };
}
