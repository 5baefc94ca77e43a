/*
 * Shows one piece of equipment in a slot tile and turns taps on it into events that carry the
 * equipment. Build cleans the tile and follows the new item's stream by id; each record that
 * arrives goes through UpdateView to the view. The view's taps are forwarded from creation to
 * destruction, whichever item is built.
 */
using R3;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.UI;

namespace Tolmar.Core.UI;

/// <summary>Keeps the tile of a filled slot in step with its item. Taps pass the record that it was built with.</summary>
public sealed class EquipmentSlotItemController : SubscribedComponent
{
    public EquipmentSlotItemView view = null!;

    private Equipment equipment;

    public event Action<Equipment>? OnClick;

    public event Action<Equipment>? OnLongClick;

    public void Build(Equipment item)
    {
        // Comes before the new subscription, which goes into the list that cleaning deals with.
        Clean();
        equipment = item;
        subscriptions.Add(Runtime.BattleModule.EquipmentService.ByIdStream(item.Id).Subscribe(UpdateView));
    }

    protected override void OnCreate()
    {
        view.OnClick += HandleClick;
        view.OnLongClick += HandleLongClick;
    }

    protected override void OnDestroy()
    {
        view.OnClick -= HandleClick;
        view.OnLongClick -= HandleLongClick;
        base.OnDestroy();
    }

    private void HandleClick() => OnClick?.Invoke(equipment);

    private void HandleLongClick() => OnLongClick?.Invoke(equipment);

    private void UpdateView(Equipment item)
    {
        view.Show(item);
        view.State = item.CanUpgradeLevel.Can ? EquipmentSlotItemState.ReadyToUpgrade : EquipmentSlotItemState.Default;
    }
}
