/*
 * Holds a request for damage in one of two forms, told apart by isFixed: value is filled when it
 * is set, mulValue and attackType when it is not. Nothing changes after construction, so scaling
 * returns a new object.
 */
using Tolmar.Battle;
using Tolmar.Domain;

namespace AbilitySystemNextGen;

/// <summary>What an ability asks to deal: a fixed amount, or a multiple of the attacker's damage per second.</summary>
public sealed class DamageValue
{
    public readonly int value;
    public readonly float mulValue;
    public readonly bool isFixed;
    public readonly AttackType attackType;
    public readonly Element element;

    public DamageValue(int value, Element element)
    {
        this.value = value;
        this.element = element;
        isFixed = true;
    }

    public DamageValue(float mulValue, AttackType attackType, Element element)
    {
        this.mulValue = mulValue;
        this.attackType = attackType;
        this.element = element;
    }

    /// <summary>
    /// Scaling keeps the form and the element. A fixed amount loses its fraction: 15 times 0.5
    /// gives 7.
    /// </summary>
    public static DamageValue operator *(DamageValue a, float b) =>
        a.isFixed ? Fixed((int)(a.value * b), a.element) : new DamageValue(a.mulValue * b, a.attackType, a.element);

    public static DamageValue Fixed(int value, Element element) => new(value, element);
}
