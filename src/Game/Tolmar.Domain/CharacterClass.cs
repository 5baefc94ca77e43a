namespace Tolmar.Domain;

/// <summary>The fighting style of a hero.</summary>
public enum CharacterClass
{
    Archer = 0,
    Mage = 1,
    Rogue = 2,
}
