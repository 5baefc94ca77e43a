/// <summary>A special-offer slot, taken by one item until a given time.</summary>
public class OccupiedSlotData
{
    public string id = null!;
    public long occupiedBeforeStamp;
}
