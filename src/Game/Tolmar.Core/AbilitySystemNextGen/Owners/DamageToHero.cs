/*
 * Works out an enemy's hit on the hero without changing the hero's health. Compute first rolls for
 * a dodge, then scales the enemy's dps by mulValue and hands that base to Passive or Direct,
 * depending on the attack type. Both take their defence from the enemy's element, and the result
 * is stored under that element alone. They differ in their limits: Passive leaves a point of
 * health, while Direct has no upper bound.
 */
using Tolmar.Battle;
using Tolmar.Domain;
using Tools;
using static Tolmar.Common.MathFns;

namespace AbilitySystemNextGen;

/// <summary>The formula for an enemy's hit on the hero: dodge, armour, and resistances by element, reach and stance.</summary>
/// <param name="Element">The enemy's own element; the one that the damage value carries plays no part.</param>
public readonly record struct DamageToHero(int EnemyDps, Element Element, AbilityType AbilityType, bool IsStanding)
{
    public Hit Compute(DamageValue value, in EntityStats hero, HitLog? log = null)
    {
        var hit = new Hit(value.attackType);
        // The roll is made for each attack type, but only a Default attack can miss. A miss
        // returns before any amount is set.
        if (Common.IsRandom(hero.missChance * 100) && value.attackType == AttackType.Default)
        {
            hit.IsMiss = true;
            log?.Add($"<color=orange> MISS </color>");
            return hit;
        }

        var baseAmount = RoundPowerValue(value.mulValue * EnemyDps);
        hit[Element] = value.attackType == AttackType.PassiveEnchantment ? Passive(baseAmount, hero, log) : Direct(baseAmount, hero, log);
        return hit;
    }

    /// <summary>
    /// An enemy without an element meets no armour or elemental resistance, so its base amount
    /// passes this stage unreduced.
    /// </summary>
    private (int Armour, float Resistance) Defence(in EntityStats hero) => Element switch
    {
        Element.Fire => (hero.armorFire, hero.resistanceByFire),
        Element.Nature => (hero.armorNature, hero.resistanceByNature),
        Element.Ice => (hero.armorIce, hero.resistanceByIce),
        _ => (0, 0),
    };

    /// <summary>Passive damage never kills: it stops at the last point of health.</summary>
    private int Passive(int baseAmount, in EntityStats hero, HitLog? log)
    {
        // Armour is left out here; only the resistance reduces passive damage.
        var factor = 1 - Defence(hero).Resistance;
        var amount = RoundPowerValue(factor * baseAmount);
        // The cap comes after the minimum of 1 and so wins: 30 damage against 20 health becomes
        // 19, and at 1 health the result is 0.
        amount = Math.Min(Math.Max(amount, 1), hero.health - 1);
        log?.OpenElement(Element, amount, baseAmount);
        log?.Add($" * RESIST[{factor}]");
        log?.CloseElement();
        return amount;
    }

    private int Direct(int baseAmount, in EntityStats hero, HitLog? log)
    {
        var (armour, resistance) = Defence(hero);
        // Melee and Aura count as close and every other type as ranged, so only one of the two
        // reach resistances applies to a hit.
        var isClose = AbilityType is AbilityType.Melee or AbilityType.Aura;
        var melee = isClose ? 1 - hero.resistanceByMelee : 1;
        var ranged = isClose ? 1 : 1 - hero.resistanceByRange;
        var standing = IsStanding ? 1 - hero.resistanceOnNoMove : 1;

        // Armour comes off before resistance: a base of 100, armour 20 and resistance 0.25 give
        // 60, and a melee resistance of 0.5 then halves that to 30.
        var amount = RoundPowerValue((1 - resistance) * (baseAmount - armour));
        // The minimum is applied last, so a base of 10 against armour 30, negative until here,
        // still deals 1.
        amount = Math.Max(RoundPowerValue(standing * (ranged * (melee * amount))), 1);

        log?.OpenElement(Element, amount, baseAmount);
        log?.AddIf(armour >= 1, $" - ARM[{armour}]");
        log?.AddIf(1 - resistance > 0, $" * RESIST[{1 - resistance}]");
        log?.AddIf(melee < 1, $" * RESIST_MELEE[{melee}]");
        log?.AddIf(ranged < 1, $" * RESIST_RANGE[{ranged}]");
        log?.AddIf(standing < 1, $" * RESIST_NOMOVE[{standing}]");
        log?.CloseElement();
        return amount;
    }
}
