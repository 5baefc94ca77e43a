namespace AbilitySystemNextGen;

/// <summary>What picking up an active ability does: run it at once, or put it into the hero's list.</summary>
public enum AbilityPickupAction
{
    Execute = 0,
    Pickup = 1,
}
