namespace Tolmar.Domain;

/// <summary>The hand that holds a weapon.</summary>
public enum CharacterHand
{
    WeaponLeft = 0,
    WeaponRight = 1,
}
