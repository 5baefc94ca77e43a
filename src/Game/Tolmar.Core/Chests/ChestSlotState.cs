/// <summary>Derived from the saved slot record and the clock; never saved itself.</summary>
public enum ChestSlotState
{
    Empty,

    /// <summary>Holds a chest that has not been started.</summary>
    Filled,
    Opening,
    ReadyToOpen,
}

public enum SlotTimeSkipType
{
    /// <summary>A fixed number of minutes for one ad.</summary>
    Adv,

    /// <summary>All the time left, for gems.</summary>
    Hard,
}
