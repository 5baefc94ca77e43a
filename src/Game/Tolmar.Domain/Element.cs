namespace Tolmar.Domain;

/// <summary>The element of a hero, item, enemy, ability or hit.</summary>
public enum Element
{
    None = 0,
    Fire = 1,
    Nature = 2,
    Ice = 3,
}
