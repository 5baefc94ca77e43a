/*
 * Shows one entry of the fuse list, which is either a stack of a fuse resource or a single item.
 * Build picks the look, then follows the chosen ids, and each new array of ids sets or clears the
 * mark. A click only passes the entry on through OnClick; the mark changes when the id stream
 * answers.
 */
using R3;
using Tolmar.Common;
using Tolmar.UI;

namespace Tolmar.Core.UI;

/// <summary>Binds an entry of the fuse list to a tile, and marks it while it is among the chosen ids.</summary>
public sealed class EquipmentFuseItemController : SubscribedComponent
{
    public EquipmentFuseItemView view = null!;

    private FuseListItemModel model;

    public event Action<FuseListItemModel>? OnClick;

    public string Id => model.id;

    public bool IsSelected
    {
        set => view.IsSelected = value;
    }

    public void Build(FuseListItemModel entry, Observable<string[]> chosenIds)
    {
        // Comes before the new subscription, because a tile can be built again for another entry.
        Clean();
        model = entry;
        view.ShowCount = entry.fuseResource is not null;
        if (entry.fuseResource is { } stack)
        {
            view.MainSprite = Runtime.ConstantGameSettings.spriteLibrary.GetFuseResourceIconByQuality(stack.Quality);
            view.SelectedCount = stack.Amount;
            view.CurrentLevel = -1;
            view.Quality = stack.Quality;
        }
        else
        {
            view.Show(entry.equipment);
        }

        // Subscribed last, because UpdateSelected compares against the model, and a stream may
        // emit as soon as it is followed.
        subscriptions.Add(chosenIds.Subscribe(UpdateSelected));
    }

    public void UpdateSelected(string[] ids) => IsSelected = ids.Contains(model.id);

    protected override void OnCreate() => view.OnClick += HandleClick;

    protected override void OnDestroy()
    {
        view.OnClick -= HandleClick;
        base.OnDestroy();
    }

    private void HandleClick() => OnClick?.Invoke(model);
}
