namespace AbilitySystemNextGen.Extensions;

/// <summary>Whose hits or deaths an enchantment hears.</summary>
public enum EventSide
{
    Player = 0,
    Enemy = 1,
}
