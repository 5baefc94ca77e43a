namespace UI.Main;

/// <summary>Binds the hub's chest slot views to their models.</summary>
public sealed class ChestSlots : Component
{
    public ChestSlot[] views = [];

    protected override void OnStart()
    {
        foreach (var (id, model) in GameServices.Instance.chestSlotsModule.Slots.Index())
        {
            views.ElementAtOrDefault(id)?.Build(id, model);
        }
    }
}
