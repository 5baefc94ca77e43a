/*
 * Builds one ChestSlotModel for each saved slot record and keeps the models in step. The
 * constructor creates the models, each subscribed to refresh the whole set, then adds the
 * subscriptions that report state changes to the triggers module. Resuming the app also refreshes
 * them, since opening time runs on while it is paused.
 */
using Utils;

/// <summary>The hub's chest slots. Only one chest opens at a time, so a change in any slot refreshes them all.</summary>
public class ChestSlotsModule
{
    public ChestSlotsModule()
    {
        CreateModels();
        SubscribeModels();
        GameServices.Instance.applicationLifecycle.OnResume(NeedRecalculate);
    }

    public List<ChestSlotModel> Slots { get; } = [];
    /// <summary>
    /// A finished chest is ReadyToOpen and no longer counts, so the next may start before it is
    /// claimed.
    /// </summary>
    public bool AnyOpening => Slots.Exists(slot => slot.State.Value == ChestSlotState.Opening);
    public List<ChestSlotData> MyData => Runtime.PlayerState.chestsSlotsData;

    public List<int> GetEmptySlots() => [.. Slots.Where(slot => slot.State.Value == ChestSlotState.Empty).Select(slot => slot.SlotId)];

    public void NeedRecalculate() => Slots.ForEach(slot => slot.ScheduleRecalculate());

    private void CreateModels()
    {
        foreach (var index in Enumerable.Range(0, MyData.Count))
        {
            // The record is looked up on each call, so a replaced record or list is picked up.
            var slot = new ChestSlotModel(index, () => MyData[index], () => AnyOpening);
            Slots.Add(slot);
            slot.State.Subscribe(_ => NeedRecalculate(), true);
        }
    }

    private void SubscribeModels() =>
        Slots.ForEach(slot => slot.State.Subscribe(state => Scheduler.AfterFrame(() => ReportTrigger(slot, state), 1), true));

    private static void ReportTrigger(ChestSlotModel slot, ChestSlotState state)
    {
        var triggers = GameServices.Instance.triggersModule;
        // A frame has passed since the change; a slot emptied meanwhile reports nothing.
        switch (slot.Inside == null ? ChestSlotState.Empty : state)
        {
            case ChestSlotState.Filled:
                triggers.ReportChestInSlot(slot.SlotId);
                break;
            case ChestSlotState.Opening:
                triggers.ReportChestStartOpening(slot.SlotId);
                break;
            case ChestSlotState.ReadyToOpen:
                triggers.ReportChestReadyToOpen(slot.SlotId);
                break;
        }
    }
}
