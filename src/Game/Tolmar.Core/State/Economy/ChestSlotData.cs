public class ChestSlotData
{
    /// <summary>Null when the slot is empty.</summary>
    public string? chestId;

    public bool openingStarted;
    public long startOpeningStamp;
    public bool forceOpen;
}
