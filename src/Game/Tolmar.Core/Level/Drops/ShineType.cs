namespace Level;

/// <summary>Whether a drop shines as something to pick up.</summary>
public enum ShineType
{
    notPickupable = 0,
    pickupable = 1,
}
