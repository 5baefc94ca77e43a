/// <summary>Drives the chest slots from a development scene and logs what happened.</summary>
public class TestChestSlots : Component
{
    private static List<ChestSlotModel> Slots => GameServices.Instance.chestSlotsModule.Slots;

    /// <summary>
    /// IntentFill refuses a slot that is not empty.
    /// </summary>
    public void FillChest(int index) => LogIntent("Fill", Slots[index].IntentFill("Treasure"), index);

    public void StartOpenChest(int index) => LogIntent("Open", Slots[index].IntentOpen(), index);

    public void StartClaim(int index) => LogIntent("Claim", Slots[index].IntentClaim(), index);

    public void CatLogAllChests() => Log.Info(string.Join("\n\n", Slots.Select(Report)));

    /// <summary>
    /// The intent has already run when this is called, because it is evaluated as an argument, so
    /// the report shows the slot as the intent left it.
    /// </summary>
    private static void LogIntent(string verb, bool success, int index) =>
        Log.Info($"{verb} chest: {(success ? "<color=green>SUCCESS</color>" : "<color=red>FAILED</color>")}\n{Report(Slots[index])}");

    private static string Report(ChestSlotModel slot)
    {
        var (passed, full) = (slot.OpeningTimePassed, slot.OpeningTimeFull);
        // Progress is printed only during the countdown. Dividing two spans gives a plain ratio:
        // 45 minutes of 3 hours is 0.25, printed as 25%.
        var progress = slot.State.Value == ChestSlotState.Opening
            ? $"{passed:hh\\:mm\\:ss} have passed from {full:hh\\:mm\\:ss}\n{(int)(passed / full * 100)}% opening done\n"
            : "";
        return $"CHEST #{slot.SlotId} {slot.State.Value}    can start open: {slot.CanStartOpen.Value}\n"
            + $"{progress}{DataReader.Serialize(slot.Data(), false)}";
    }
}
