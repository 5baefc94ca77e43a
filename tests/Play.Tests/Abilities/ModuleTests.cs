/*
 * Tests the kinds of ability module one by one, along with the context, the registry and the drop
 * rules that serve them. Most tests build a small ability with Cast, place dummies at telling
 * distances, use it and count the hits through DamageTo. Started records the runs that began and
 * Running those still open, so a run that starts and ends at once shows in the first alone.
 * Distances and times are chosen so that one wrong rule changes a count.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using Content.Abilities;
using Content.Kit;
using Tolmar.Domain;

namespace Tests.AbilityTests;

public sealed class ModuleTests : ShootingRange
{
    [Fact]
    public void AContextHandsItsOverridesDownButNeverBack()
    {
        var fresh = new AbilityContext();
        var child = fresh.WithRadiusOverride(5).WithDamage(DamageValue.Fixed(7, Element.Fire));
        // Merge lets the argument win where it has an override, 6 over 1, and keeps the fixed
        // position that the argument leaves unset.
        var merged = new AbilityContext().WithRadiusOverride(1).WithFixedPosition(true).Merge(child.WithRadiusOverride(6));

        Assert.Equal((2f, 5f, 6f, true), (fresh.GetRadius(2), child.GetRadius(2), merged.GetRadius(2), merged.GetFixedPosition(false)));
        // An override keeps the id of its context, while a new context takes the next number.
        Assert.Equal((fresh.id, fresh.id + 1), (child.id, merged.id));
        // Fractions are cut off: 12.7 gives 12, and the fixed 7 times 1.5 is 10.5 and gives 10.
        Assert.Equal(
            (12, 10),
            (fresh.GetDamage(DamageType.Absolute, Element.Ice, 12.7f).value, child.GetDamage(DamageType.Default, Element.Ice, 1.5f).value));
    }

    [Fact]
    public void ADeadCasterStartsOnlyTheChildrenOfEarlierRuns()
    {
        var dead = Dummy(0, 4);
        dead.Die();

        // The two contexts differ in the radius override alone, and it is by this that the second
        // run passes for the child of an earlier one.
        Cast.Blast("fresh", 1).Execute(new AbilityContext(), Runtime.AbilityEnvironment, Owner(dead));
        Cast.Blast("child", 1).Execute(new AbilityContext().WithRadiusOverride(1), Runtime.AbilityEnvironment, Owner(dead));

        Assert.Equal(["child"], Started);
    }

    [Fact]
    public void TheRegistryEndsShotsOrEverythingAndReportsARunThatNeverEnds()
    {
        var registry = Runtime.OnBattle.AbilityContextController;
        Use(Cast.Shot("shot", ShotLook.Harm, 1));
        Use(Cast.Buff("lasting", new()));
        Use(Cast.Buff("overdue", new(), seconds: 100));

        // Ends the shot but must leave both buffs running.
        registry.EndAllBulletAbilitiesNow();
        Game.Step(3);
        Assert.Equal(["lasting", "overdue"], Running);
        Assert.Empty(Projectiles);

        // The error must come once and name the buff of 100 seconds; the one made without a length
        // is not reported.
        Game.ExpectError("Ability live too long");
        Game.Run(20);
        Assert.Contains("overdue", Assert.Single(Game.Errors));

        registry.EndAllAbilitiesNow();
        RunToTheEnd(limit: 0.1f);
    }

    [Fact]
    public void AChainedAbilityCancelledEarlyStartsAndEndsAtOnce()
    {
        // The parent is over after 0.1 seconds while its child is due after 1. The child must
        // still show up in Started, with nothing left in Running.
        Use(Cast.Buff("parent", new() { sideEffects = [Cast.Buff("late", new()).Chained(delay: 1)] }, seconds: 0.1f));

        Game.Run(1.2f);

        Assert.Equal(["parent", "late"], Started);
        Assert.Empty(Running);
    }

    [Fact]
    public void AStrikeHitsEveryoneInItsArcOnce()
    {
        // An arc of 90 reaches 45 degrees to either side: the third dummy, at about 39 degrees and
        // 3.2 away, is inside, the fourth is behind the hero and the last is beyond the reach of
        // 4.
        EnemyActor[] dummies = [Dummy(0, 2), Dummy(0, 3.5f), Dummy(2, 2.5f), Dummy(0, -2.5f), Dummy(0, 6)];

        Use(Cast.Strike("strike", reach: 4, arc: 90));
        RunToTheEnd();

        Assert.Equal([1, 1, 1, 0, 0], dummies.Select(dummy => DamageTo(dummy).Length));
    }

    [Fact]
    public void AWaveReachesTheNearBeforeTheFarAndEachOnce()
    {
        var (near, far, beyond) = (Dummy(2, 0), Dummy(6, 0), Dummy(9, 0));

        Use(Cast.Wave("wave", radius: 7, seconds: 1));
        // At an even pace the front has come 2.8 far, past the dummy at 2 and short of the one at
        // 6.
        Game.Run(0.4f);
        Assert.Equal(near.Node, Assert.Single(Hits).To.Self);

        RunToTheEnd();
        Assert.Equal([[100], [100], []], new[] { near, far, beyond }.Select(DamageTo));
    }

    [Fact]
    public void AZoneLaunchesAtItsRateWithItsOwnRadius()
    {
        var (target, neighbour) = (Dummy(0, 6), Dummy(3, 6));
        // The blast's own radius of 0.5 could not reach the neighbour 3 away, so hits there show
        // that the zone's radius is handed down to what it launches.
        var zone = Cast.Zone("zone", radius: 3, warning: 1, Cast.Blast("blast", radius: 0.5f));
        (zone.meteorit.duration, zone.meteorit.executeRate) = (3, 2);

        Use(zone, on: target);
        // Just inside the warning of 1 second, when nothing may have landed.
        Game.Run(0.9f);
        Assert.Empty(Hits);

        RunToTheEnd();
        Assert.Equal(4, DamageTo(neighbour).Length);
    }

    [Fact]
    public void TheHeroCanLightAFuseThoughHeCannotBeTinted()
    {
        var dummy = Dummy(0, 2);

        // The blast has a radius of 0, so the dummy 2 away is hit only if the fuse passes on its
        // 3.
        Use(Cast.Fuse("fuse", radius: 3, seconds: 0.5f, Cast.Blast("blast", 0)));
        Game.Run(0.7f);

        Assert.Equal([100], DamageTo(dummy));
    }

    [Fact]
    public void AnEntryOfAListTakesOverTheCastersFacing()
    {
        var ahead = Dummy(3, 0);
        // Turns the hero towards the x axis, where the dummy stands; a shot that ignored his
        // facing would fly along z and miss.
        Game.Hero.Node.Rotation = Quaternion.Euler(0, 90, 0);

        Use(Cast.All("list", Cast.Shot("shot", ShotLook.Harm, 10).Chained() with { switchRotation = true }));
        Game.Run(0.5f);

        Assert.Equal([100], DamageTo(ahead));
    }

    [Fact]
    public void ABeamHurtsTheFirstInItsWayAndStopsAtWalls()
    {
        var (inTheWay, target) = (Dummy(0, 4), Dummy(0, 8));
        // Stands before both dummies. The beam hits nobody yet, but it already holds the hero's
        // attack frozen.
        var wall = Wall(0, 2, 4, 0.5f);
        Use(Cast.Beam("beam", seconds: 1.5f, damage: 1, perSecond: 4), on: target);
        Game.Run(0.6f);
        Assert.Equal((0, true), (Hits.Count, Attack.freezeAttack));

        wall.Destroy();
        RunToTheEnd();

        // The 0.9 seconds left at 4 a second give four hits, which go to the dummy in the way and
        // not to the target behind it.
        Assert.Equal((4, 0, false), (DamageTo(inTheWay).Length, DamageTo(target).Length, Attack.freezeAttack));
    }

    [Fact]
    public void RunsThatNeedATargetEndAtOnceWithoutOne()
    {
        Use(Cast.Beam("beam", seconds: 5));
        Use(Cast.Tether("tether", 5, 1, 1, Paint.White));
        Use(Statuses.Stun());

        // No step is taken in between, so the runs must have ended within Use itself.
        Assert.Equal(3, Started.Count);
        Assert.Empty(Running);
    }

    [Fact]
    public void BodiesThatAreNoFightersAndDelayedEntriesWithoutATargetAreSkipped()
    {
        // A body on the Enemy layer that is no fighter: the abilities find it, but there is nobody
        // to hurt and no victim for the delayed stun.
        Wall(0, 2, 1, 1, layer: "Enemy");
        var strike = Cast.Strike("strike", 4).With(ability => ability.melee.executeWithDelay = [new(0.1f, [Statuses.Stun().AtVictim()])]);

        Use(strike);
        Use(Cast.Blast("blast", 4));
        Use(Cast.Shot("shot", ShotLook.Harm, 10));
        // This one does have a target, but the wall stands in between and stops the beam.
        Use(Cast.Beam("beam", 0.2f), on: Dummy(0, 9));
        RunToTheEnd();

        Assert.Empty(Hits);
        Assert.DoesNotContain("Stun", Started);
    }

    [Theory]
    [InlineData(AuraModule.CollisionType.Volume, 3, 3)]
    [InlineData(AuraModule.CollisionType.Edge, 0, 3)]
    public void AnAuraTouchesItsDiscOrItsRimAtItsRate(AuraModule.CollisionType shape, int inner, int rim)
    {
        var (inside, onTheRim, outside) = (Dummy(2, 0), Dummy(5, 0), Dummy(7, 0));
        var aura = Cast.Aura("aura", "Enemy", radius: 5, damage: 1, perSecond: 2, look: null)
            .With(ability => ability.aura.collisionType = shape);

        Use(Cast.Puddle("puddle", 1.4f, aura));
        // Takes the hero away, so touches count only if the aura stays where the puddle was laid.
        // At 2 a second, 1.4 seconds hold three touches: at 0, 0.5 and 1.
        Game.Hero.Node.Position = At(0, -20);
        RunToTheEnd();

        Assert.Equal([inner, rim, 0], new[] { inside, onTheRim, outside }.Select(dummy => DamageTo(dummy).Length));
    }

    [Fact]
    public void TwoOrbitsShareOneRingAndAlternate()
    {
        PickUp("FireOrbs", "FireOrbs", "SpinningBlades");
        Game.Run(0.5f);
        // Single also proves that the pickups have not made a ring each.
        var ring = Scenes.Persistent.Roots.Single(node => node.Name.Contains("aura_"));

        // Sorts by angle from 0 to a full turn. The added 0.1 keeps an item that sits a hair below
        // 0 from wrapping round to the end, which would shift the expected order.
        var items = ring.Children.OrderBy(item => Maths.Repeat(MathF.Atan2(item.LocalPosition.Z, item.LocalPosition.X) + 0.1f, MathF.Tau));
        Assert.Equal([false, true, false, true], items.Select(item => item.Name.Contains("Blade")));

        Runtime.OnBattle.AbilityContextController.EndAllAbilitiesNow();
        RunToTheEnd(limit: 0.1f);
        Game.Step();
        Assert.True(ring.IsDestroyed);
    }

    /// <summary>
    /// A limit is checked after a pick, so fractions round up: 25% of 10 is 2.5 and gives 3, as
    /// does a count of 2.5. A count of 0 still lets one through and stops long before 90%. Without
    /// limits all 10 are picked.
    /// </summary>
    [Theory]
    [InlineData(25f, null, 3)]
    [InlineData(null, 2.5f, 3)]
    [InlineData(90f, 0f, 1)]
    [InlineData(null, null, 10)]
    public void APickAmongTargetsStopsAtTheFirstLimitItReaches(float? percent, float? count, int picked)
    {
        var dummies = Enumerable.Range(1, 10).Select(index => Dummy(index * 2, 5)).ToList();

        Use(Cast.Blank("pick", AbilityType.ApplyEnchantmentOnAnyTargets).With(ability => ability.applyEnchantmentOnAnyTargetsModule = new()
        {
            maxCountByPercent = percent != null,
            maxCountByPercentValue = percent ?? 0,
            maxCountByValue = count != null,
            maxCountByValueValue = count ?? 0,
            abilities = [Statuses.Stun().AtVictim()],
        }));
        Game.Step(2);

        Assert.Equal(picked, dummies.Count(dummy => dummy.isStunned));
    }

    [Fact]
    public void DropRulesLookAtWhatTheHeroHas()
    {
        bool Drops(Ability ability) => ability.dropRules.IsAllowDrop(ability, Game.Arena, Game.Hero);
        string[] ids = ["Pierce", "Multishot", "Dodge", "FireOrbs", "ShieldGuard", "AttackBoost"];
        var needsOrbs = new AbilityNextGen
        {
            dropRules = new() { characterWhiteListEnabled = true, characterWhiteList = [AbilityContent.Find("FireOrbs")] },
        };
        var notForBows = new AbilityNextGen { dropRules = new() { weaponBlackListEnabled = true, weaponBlackList = [WeaponType.Bow] } };
        Assert.All(ids.Select(AbilityContent.Find), ability => Assert.True(Drops(ability)));
        // Before any pickup the orbs are missing, the hero carries a bow, and at full health a
        // heal is of no use.
        Assert.False(Drops(needsOrbs) || Drops(notForBows) || Drops(AbilityContent.Find("HealSmall")));

        PickUp(ids);
        // One point lost is enough for HealSmall to drop; of the ids picked up, AttackBoost alone
        // may come again.
        Hurt(1);

        Assert.Equal(["AttackBoost"], ids.Where(id => Drops(AbilityContent.Find(id))));
        Assert.True(Drops(needsOrbs) && Drops(AbilityContent.Find("HealSmall")));
    }

    [Fact]
    public void EachPickupIsAnnouncedForFiveSeconds()
    {
        PickUp("Dodge");
        Game.Run(4);
        Assert.Contains("DODGE", Game.VisibleTexts());

        PickUp("Pierce");
        // Pierce, picked up at 4 seconds, waits for Dodge to finish its five and shows from 5 to
        // 10, so it is still up at 9 and gone at 10.
        Game.Run(5);
        Assert.Contains("PIERCE", Game.VisibleTexts());

        Game.Run(1);
        Assert.DoesNotContain("PIERCE", Game.VisibleTexts());
    }
}
