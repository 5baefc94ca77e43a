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

    public void Build(FuseListItemModel entry, Observable<string[]> chosenIds)
    {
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

        subscriptions.Add(chosenIds.Subscribe(UpdateSelected));
    }

    protected override void OnCreate() => view.OnClick += () => OnClick?.Invoke(model);

    private void UpdateSelected(string[] ids) => view.IsSelected = ids.Contains(model.id);
}
