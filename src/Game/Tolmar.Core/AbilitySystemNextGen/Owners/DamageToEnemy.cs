/*
 * Works out the hero's hit on an enemy from the hero's stats and a damage value, without changing
 * either fighter. Compute sends passive enchantment damage to Passive, which fills a single
 * element and rolls no chances. Everything else goes to Direct, which rolls for a critical hit,
 * fills each element from its own damage stat and may finally swap the result for a dead shot. The
 * optional log only records the factors and does not affect the amounts.
 */
using Tolmar.Battle;
using Tolmar.Domain;
using Tools;
using static Tolmar.Common.MathFns;

namespace AbilitySystemNextGen;

/// <summary>The formula for the hero's hit on an enemy: the element cycle, multipliers, critical hits and the dead shot.</summary>
public readonly record struct DamageToEnemy(Element EnemyElement, bool IsBoss, int EnemyHealth, float ElementDamageBonus)
{
    public Hit Compute(DamageValue value, IEntityWithStats hero, HitLog? log = null) =>
        value.attackType == AttackType.PassiveEnchantment ? Passive(value, hero.CurrentStats, log) : Direct(value, hero, log);

    /// <summary>
    /// Element.None falls through to the plain dps.
    /// </summary>
    private static int DpsOf(Element element, in EntityStats hero) => element switch
    {
        Element.Fire => hero.dpsFire,
        Element.Nature => hero.dpsNature,
        Element.Ice => hero.dpsIce,
        _ => hero.dps,
    };

    /// <summary>Fire beats Nature, Nature beats Ice, Ice beats Fire.</summary>
    private float BonusOf(Element element) =>
        (element, EnemyElement) is (Element.Fire, Element.Nature) or (Element.Nature, Element.Ice) or (Element.Ice, Element.Fire)
            ? ElementDamageBonus
            : 1;

    /// <summary>
    /// The element bonus covers the plain dps as well as the elemental part. With dps 100, dpsFire
    /// 40, a bonus of 1.5 against Nature and a mulValue of 0.5, the hit is 0.5 * 1.5 * 140 = 105
    /// Fire.
    /// </summary>
    private Hit Passive(DamageValue value, in EntityStats hero, HitLog? log)
    {
        var element = value.element;
        // DpsOf would return the plain dps for None, which the sum below already holds, so zero
        // keeps it from counting twice.
        var elementDps = element == Element.None ? 0 : DpsOf(element, hero);
        var amount = RoundPowerValue(value.mulValue * (BonusOf(element) * (hero.dps + elementDps)));
        if (element == Element.None)
        {
            log?.Add($"ENCHANTEMENT: {amount} : DPS[{hero.dps}] X {value.mulValue}");
        }
        else if (log != null)
        {
            var color = HitLogMetadata.GetElementalColor(element);
            log.Add($"ENCHANTEMENT: {amount} : (DPS[{hero.dps}] + <color={color}>ELEMENT_DPS[{elementDps}]</color>)");
            log.Add($" X <color={color}>ELEMENT_MULTI[{BonusOf(element)}]</color> X {value.mulValue}");
        }

        return new Hit(value.attackType) { [element] = amount };
    }

    /// <summary>
    /// The element carried by the damage value plays no part here; only its attack type and
    /// mulValue are used.
    /// </summary>
    private Hit Direct(DamageValue value, IEntityWithStats hero, HitLog? log)
    {
        ref var stats = ref hero.CurrentStats;
        // Chances are stored as fractions and scaled to percent for the roll, so 0.25 becomes 25.
        // One roll decides for all elements of the hit.
        var hit = new Hit(value.attackType) { IsCritical = Common.IsRandom(stats.criticalChance * 100) };
        // The multiplicator stats hold the extra share, so 0.2 means a factor of 1.2 and 0 changes
        // nothing. criticalPower is the whole factor instead: 2 doubles the hit.
        var dpsAll = stats.dpsAllMultiplicator + 1;
        var attackBonus = stats.attackBonusMultiplicator + 1;
        var boss = IsBoss ? stats.bossDamageMultiplicator + 1 : 1;
        var crit = hit.IsCritical ? stats.criticalPower : 1;
        log?.AddIf(hit.IsCritical, $"<color=orange><b> [CRIT] </b></color>");
        log?.AddIf(IsBoss, $"<color=cyan><b> [BOSS] </b></color>");

        foreach (var element in Hit.Elements)
        {
            // The unbuffed rate divides, so that attacking faster adds shots without weakening each.
            var baseAmount = RoundPowerValue(DpsOf(element, stats) / hero.DefaultStats.attackPerSecond);
            var bonus = BonusOf(element);
            // A dpsFire of 100 at a default rate of 2 gives a base of 50; a bonus of 1.5 and a
            // critical power of 2 make it 150 when the other factors are 1. The base is already
            // rounded before it is multiplied.
            hit[element] = RoundPowerValue(bonus * baseAmount * dpsAll * boss * crit * attackBonus * value.mulValue);

            log?.OpenElement(element, hit[element], baseAmount);
            log?.AddIf(dpsAll > 1, $" X DPSALL[{dpsAll}]");
            log?.AddIf(attackBonus > 1, $" X ATKBONUS[{attackBonus}]");
            log?.AddIf(bonus > 1, $" X SPECIAL[{bonus}]");
            log?.AddIf(boss > 1, $" <color=cyan>>X BOSS[{boss}]</color>");
            log?.AddIf(crit > 1, $" <color=orange>>X CRIT[{crit}]</color>");
            log?.Add($" X {value.mulValue}");
            log?.CloseElement();
        }

        // A boss leaves here before the roll, so a dead shot cannot happen to one.
        if (IsBoss || !Common.IsRandom(stats.deadShotChance * 100))
        {
            return hit;
        }

        log?.Add($"\n<color=violet><b> [DEAD SHOT] </b></color>");
        // Replaces the computed hit, critical flag included, with the health this record was
        // given, all under None. Log lines for the discarded amounts remain.
        return new Hit(value.attackType) { IsDeadShot = true, [Element.None] = EnemyHealth };
    }
}
