namespace Tolmar.Domain;

/// <summary>The family of a weapon, which picks the animations of whoever holds it.</summary>
public enum WeaponType
{
    Bow = 0,
    Crossbow = 1,
    Sphere = 2,
    Staff = 3,
    Boomerang = 4,
    Dagger = 5,
}
