/*
 * Checks the damage formulas against numbers worked out by hand: hits on a hero, hits by a hero,
 * and the scaling of a damage value. A test fills in stats, describes the blow with DamageToHero
 * or DamageToEnemy, and hands the stats and a DamageValue to Compute, whose result is read by
 * element, in total or by flags. The chances that tests set are 0 or 1, so no expected number
 * hangs on a random roll.
 */
using AbilitySystemNextGen;
using Tolmar.Battle;
using Tolmar.Domain;

namespace Tests.FightingTests;

public sealed class DamageFormulaTests : IDisposable
{
    private readonly Host host = Host.Headless();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(AbilityType.Bullet, 10, true, 9)]
    [InlineData(AbilityType.Bullet, 10, false, 12)]
    [InlineData(AbilityType.Melee, 10, false, 6)]
    [InlineData(AbilityType.Aura, 10, false, 6)]
    [InlineData(AbilityType.Bullet, 60, true, 1)]
    public void ArmourThenResistancesReduceAnEnemysHitToNoLessThanOne(AbilityType kind, int armour, bool isStanding, int expected)
    {
        // Armour comes off first and resistances multiply the rest: (40 - 10) x 0.5 for fire x 0.8
        // for range = 12, and x 0.75 for a standing hero = 9. Aura shares the melee resistance: 15
        // x 0.4 = 6. Armour 60 exceeds the hit, so the floor of 1 applies.
        var hero = new EntityStats
        {
            armorFire = armour,
            resistanceByFire = 0.5f,
            resistanceByRange = 0.2f,
            resistanceByMelee = 0.6f,
            resistanceOnNoMove = 0.25f,
        };

        // The value says Ice, yet the damage is expected under Fire: the element given to
        // DamageToHero decides.
        var hit = new DamageToHero(40, Element.Fire, kind, isStanding).Compute(new DamageValue(1, AttackType.Default, Element.Ice), hero);

        Assert.Equal((expected, expected), (hit[Element.Fire], hit.TotalDamage));
    }

    [Theory]
    [InlineData(100, 30)]
    [InlineData(20, 19)]
    [InlineData(1, 0)]
    public void PassiveDamageIsNeverDodgedAndNeverKills(int health, int expected)
    {
        // With a miss chance of 1 a default attack must miss, so damage from the passive one shows
        // that it skips the roll. It stops one short of the hero's health: 30 against 20 gives 19.
        var hero = new EntityStats { health = health, missChance = 1 };
        var formula = new DamageToHero(30, Element.None, AbilityType.Enchantment, IsStanding: false);

        Assert.Equal(expected, formula.Compute(new DamageValue(1, AttackType.PassiveEnchantment, Element.None), hero).TotalDamage);
        Assert.True(formula.Compute(new DamageValue(1, AttackType.Default, Element.None), hero) is { IsMiss: true, HasDamage: false });
    }

    [Theory]
    [InlineData(Element.Nature, false, 0, 0, 55, 41)]
    [InlineData(Element.Ice, false, 0, 0, 55, 28)]
    [InlineData(Element.Nature, false, 1, 0, 110, 82)]
    [InlineData(Element.Nature, false, 1, 1, 730, 0)]
    [InlineData(Element.None, true, 0, 1, 165, 82)]
    public void TheHerosHitFollowsElementsCriticalsBossesAndDeadShots(
        Element enemy, bool isBoss, float critical, float deadShot, int physical, int fire)
    {
        var hero = new Hero();
        (hero.CurrentStats.criticalChance, hero.CurrentStats.deadShotChance) = (critical, deadShot);

        // Physical is 100 x 1.1 / 2 attacks = 55; fire is half of that, x 1.5 against Nature =
        // 41.25, so 41. A critical doubles both. The boss bonus of 2 is added to one: 50 x 1.1 x 3
        // = 165. A dead shot deals the whole 730 health as physical damage and rules out a
        // critical.
        var hit =
            new DamageToEnemy(enemy, isBoss, EnemyHealth: 730, 1.5f).Compute(new DamageValue(1, AttackType.Default, Element.None), hero);

        Assert.Equal((physical, fire), (hit[Element.None], hit[Element.Fire]));
        Assert.Equal(deadShot > 0 && !isBoss, hit.IsDeadShot);
        Assert.Equal(critical > 0 && !hit.IsDeadShot, hit.IsCritical);
    }

    [Fact]
    public void TheHerosPassiveDamageSkipsItsMultipliersAndIsLogged()
    {
        var hero = new Hero();
        (hero.CurrentStats.dps, hero.CurrentStats.dpsIce, hero.CurrentStats.criticalChance) = (10, 5, 1);
        var log = new HitLog("PLAYER ATTACKED");

        // (10 + 5) x 1.5 x 0.2 = 4.5, expected as 4 and wholly under Ice.
        var hit = new DamageToEnemy(Element.Fire, IsBoss: true, 730, 1.5f)
            .Compute(new DamageValue(0.2f, AttackType.PassiveEnchantment, Element.Ice), hero, log);

        Assert.Equal((4, 4, false), (hit[Element.Ice], hit.TotalDamage, hit.IsCritical));
        Assert.EndsWith(
            "ENCHANTEMENT: 4 : (DPS[10] + <color=blue>ELEMENT_DPS[5]</color>) X <color=blue>ELEMENT_MULTI[1.5]</color> X 0.2", log.ToString(
                ));
    }

    [Fact]
    public void ScalingDropsAFixedValuesFractionAndKeepsACoefficientsKind()
    {
        Assert.True(DamageValue.Fixed(7, Element.Ice) * 1.5f is { isFixed: true, value: 10, element: Element.Ice });
        Assert.True(
            new DamageValue(
                0.5f,
                AttackType.PassiveEnchantment,
                Element.Fire) * 3 is { mulValue: 1.5f, attackType: AttackType.PassiveEnchantment });
    }

    /// <summary>Its attack rate is buffed, which must not weaken a shot.</summary>
    private sealed class Hero : IEntityWithStats
    {
        /// <summary>
        /// Shots are divided by this rate; dividing by the buffed 5 would give 22 instead of 55.
        /// </summary>
        private EntityStats usual = new() { attackPerSecond = 2 };

        private EntityStats current = new()
        {
            dps = 100,
            dpsFire = 50,
            attackPerSecond = 5,
            dpsAllMultiplicator = 0.1f,
            criticalPower = 2,
            bossDamageMultiplicator = 2,
        };

        public ref EntityStats DefaultStats => ref usual;

        public ref EntityStats CurrentStats => ref current;
    }
}
