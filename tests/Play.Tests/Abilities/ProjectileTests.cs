/*
 * Follows shots in flight: how they move, bounce, pierce, home in, and what becomes of them when
 * they land or their caster dies. Tests fire through Use or the hero's own attack, then read
 * Projectiles for places and DamageTo for hits. Time limits stand in for checks of how a shot
 * ended, as one that missed its end would fly on until its lifetime ran out. The last test drives
 * the entity systems in a world of its own to measure their allocations.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Content.Abilities;
using Content.Enemies;
using Ecs;
using Ecs.AbilitySystem;
using Engine.Entities;
using Tolmar.Domain;
using static AbilitySystemNextGen.Extensions.BulletModule;

namespace Tests.AbilityTests;

public sealed class ProjectileTests : ShootingRange
{
    private static AbilityNextGen Shot(float speed = 10) => Cast.Shot("shot", ShotLook.Harm, speed, seconds: 3);

    [Fact]
    public void ShotsFlyFasterAlongTheDepthAndExpire()
    {
        Use(Shot().Ring(4));
        Game.Run(1);

        // A speed of 10 covers 10 along x but 14 along z in one second. The places are sorted by x
        // and then z, so the order of launch does not matter.
        Assert.Equal(
            [(-10, 0), (0, -14), (0, 14), (10, 0)],
            Projectiles.Select(place => (MathF.Round(place.X), MathF.Round(place.Z))).Order());
        // One second has passed, so 2.2 more just covers the lifetime of 3.
        RunToTheEnd(limit: 2.2f);
        Assert.Empty(Projectiles);
    }

    /// <summary>
    /// The columns are the damage to the dummy ahead, to the one behind it and to the one at the
    /// side. Multishot and TwinShot each double the shots at 0.7 of the damage: 100, then 70, then
    /// 49. With Pierce and WallBounce the shot comes back through both dummies, hence two hits
    /// each.
    /// </summary>
    [Theory]
    [InlineData("", new[] { 100 }, new int[0], new int[0])]
    [InlineData("Multishot", new[] { 70, 70 }, new int[0], new int[0])]
    [InlineData("Multishot TwinShot", new[] { 49, 49, 49, 49 }, new int[0], new int[0])]
    [InlineData("Pierce", new[] { 100 }, new[] { 100 }, new int[0])]
    [InlineData("Pierce WallBounce", new[] { 100, 100 }, new[] { 100, 100 }, new int[0])]
    [InlineData("Multishot Pierce", new[] { 70, 70 }, new[] { 70, 70 }, new int[0])]
    [InlineData("SideShot", new[] { 100 }, new int[0], new[] { 100 })]
    public void PickupsChangeTheHerosShotsAndCombine(string pickups, int[] near, int[] behindIt, int[] aside)
    {
        var (first, second, third) = (Dummy(0, 5), Dummy(0, 9), Dummy(7, 0.5f));
        Wall(0, 12, 20, 1);

        PickUp(pickups.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        Shoot(1);

        Assert.Equal([near, behindIt, aside], [DamageTo(first), DamageTo(second), DamageTo(third)]);
        // The pickups must not be written into the hero's own attack, which keeps its one emission
        // however many shots are fired.
        Assert.Single(((AbilityNextGen)Attack.abilities[0]).bullet.emissions);
    }

    [Fact]
    public void ARicochetWeakensAtEachJumpAndNeedsAClearShortWay()
    {
        var (first, second, third) = (Dummy(0, 4), Dummy(6, 4), Dummy(12, 4));
        // The hidden dummy is 5 from the first and so nearer than the second at 6; only the wall
        // keeps the jump from going there. The distant one is 9 from the third, too far to jump.
        var (hidden, distant) = (Dummy(-5, 4), Dummy(21, 4));
        Wall(-2.5f, 4, 1, 3);

        PickUp("Ricochet");
        Shoot(1);

        Assert.Equal([[100], [70], [49], [], []], new[] { first, second, third, hidden, distant }.Select(DamageTo));
    }

    // The numbers on the cards: a tether that strikes 4 more times, a meteor of double damage, a slow of 45%.
    [Theory]
    [InlineData("SoulTether", new[] { 50, 50, 50, 50 }, 2)]
    [InlineData("MeteorShot", new[] { 200 }, 2)]
    [InlineData("FrostShot", new int[0], 1.1f)]
    public void AShotEffectDoesToItsVictimWhatItsCardSays(string id, int[] damage, float pace)
    {
        var victim = Dummy(0, 4);
        // The effect is used without its shot, so the numbers hold no damage from the shot itself.
        // Single fails if the card has more than one effect.
        Use(AbilityContent.Find(id).bulletAddition.executeAbilityOnDamage.Single().ability, on: victim);
        Game.Run(0.5f);
        // A dummy moves at 2 by default, and 45% less is 1.1.
        Assert.Equal(pace, victim.CurrentStats.movementSpeed, tolerance: 0.01f);

        RunToTheEnd();
        Assert.Equal(damage, DamageTo(victim));
    }

    [Fact]
    public void ABoomerangHitsBothWaysAndVanishesAtTheHero()
    {
        var dummy = Dummy(0, 5);
        Wall(0, 9, 20, 1);
        Use(WeaponAttacks.For(WeaponType.Boomerang).Aimed(RotationSource.Absolute));

        var last = Vector3.Zero;
        // While one projectile flies, the condition stores its place and is false, as a place is
        // practically never exactly zero. Once it is gone the wait ends with the run, and the last
        // place seen remains.
        Game.WaitUntil(() => Projectiles is [var place] ? (last = place) == default : Running.Count == 0, limit: 1.5f);

        Assert.Equal([60, 60], DamageTo(dummy));
        Assert.InRange(last.Flat.Length(), 0, 0.5f);
    }

    [Theory]
    [InlineData(MoveDestination.ToTarget)]
    [InlineData(MoveDestination.ToTargetContinuously)]
    public void AShotHighAboveItsTargetStillArrives(MoveDestination destination)
    {
        var shot = Shot().Tuned(bullet => (bullet.destination, bullet.emissions[0].vector) = (destination, new Vector3(0, 3, 0)));
        var dummy = Dummy(4, 0);
        // Off the Enemy layer, the body cannot stop the shot, so the run ends early only if the
        // shot counts as arrived at its target. The limit of 0.7 is far below the lifetime of 3.
        dummy.Node.Layer = Layers.Default;

        Use(shot, on: dummy);

        RunToTheEnd(limit: 0.7f);
    }

    [Fact]
    public void AShotThatOnlyGrazesAWallIsTurnedOnceAndGoesOn()
    {
        // So shallow that the sphere touches the wall long before the ray does.
        Wall(1, 0, 1, 100);
        // There is one bounce to spend, so a touch counted twice would end the shot. The wall's
        // face is at 0.5, and 15 units at 5 degrees drift about 1.3 sideways: enough to touch it
        // and get back past -0.5.
        Use(Shot().Bouncing(1).Tuned(bullet => bullet.emissions = [CastTuning.Towards(5)]));
        Game.Run(1.5f);

        Assert.True(Assert.Single(Projectiles).X < -0.5f);
    }

    [Fact]
    public void ASlowLobPassesOverBodiesAndHurtsWhereItsCircleWas()
    {
        var (inTheWay, target, beside) = (Dummy(0, 3), Dummy(0, 8), Dummy(1.5f, 8));
        Use(Cast.Lob("lob", ShotLook.Harm, radius: 1.5f, speed: 3), on: target);
        Game.Run(1);
        // High in the air above the first dummy's row, the lob must not have hurt anybody yet.
        Assert.True(Assert.Single(Projectiles).Y > 2);
        Assert.Empty(Hits);

        RunToTheEnd(limit: 4);

        Assert.Equal([[], [100], [100]], new[] { inTheWay, target, beside }.Select(DamageTo));
    }

    /// <summary>
    /// At 0.3 seconds two of the four shots are out, launched at 0 and 0.2. Nothing lets the other
    /// two follow, StopEmission keeps the two in flight, and Destroy removes those as well.
    /// </summary>
    [Theory]
    [InlineData(OwnerDieAction.Nothing, 4)]
    [InlineData(OwnerDieAction.StopEmission, 2)]
    [InlineData(OwnerDieAction.Destroy, 0)]
    public void TheCastersDeathDoesWhatTheAbilitySays(OwnerDieAction action, int left)
    {
        var caster = Dummy(5, 5);
        Use(Shot().Volley(4, 0.2f).Tuned(bullet => bullet.ownerDieAction = action), by: caster);
        Game.Run(0.3f);

        caster.Die();
        Game.Run(0.5f);

        Assert.Equal(left, Projectiles.Count);
    }

    [Fact]
    public void ShieldsStopEnemyShotsButNotTheHeros()
    {
        var enemy = Dummy(0, 6);
        // Without rotation the shields stay in place, so the result does not depend on when a shot
        // arrives.
        Use(RunAbilities.Shields("shields", Hues.Guard, count: 4, radius: 1.6f, degreesPerSecond: 0));

        Use(Shot(), by: enemy);
        Use(Shot());
        Game.Run(1);

        Assert.Equal(1000, Health);
        Assert.Equal([100], DamageTo(enemy));
    }

    [Fact]
    public void AThrownEnemyJoinsTheFightWhereItLands()
    {
        EnemyActor? thrown = null;
        var thrower = Dummy(0, 6);
        // Must be subscribed before the shot, which hands over its enemy when its 0.2 seconds are
        // up.
        Battle.Spawn.Subscribe(enemy => thrown = enemy);

        Use(Shot().Tuned(bullet => (bullet.enemy, bullet.lifeTime) = (Bestiary.Of("Slime"), 0.2f)), by: thrower);
        RunToTheEnd();

        Assert.True(thrown is { Enabled: true, BaseName: "Slime" });
    }

    [Fact]
    public void AThousandProjectilesFlyAndBounceWithoutAllocating()
    {
        // Four walls close a box, so a projectile that slips through one is found outside it at
        // the end.
        Wall(0, 8, 20, 1);
        Wall(0, -8, 20, 1);
        Wall(8, 0, 1, 20);
        Wall(-8, 0, 1, 20);
        var swarm = Cast.Shot("swarm", ShotLook.Harm, speed: 10, seconds: 9).Ring(1000)
            .Bouncing(100).Tuned(bullet => bullet.collisionFx = null);
        // A separate world keeps the game's own entities out of the measurement.
        var world = new EntityWorld();
        var systems = EcsStartup.BuildSystems(world, Runtime.AbilityEnvironment);
        world.Create(new BulletEmitter(swarm.bullet, new AbilityExecution(new AbilityContext(swarm), Runtime.AbilityEnvironment, Hero)));
        // A warm-up whose result is dropped: buffers grow and code is compiled in these frames,
        // which would count as allocations.
        AllocatedBy(systems, frames: 150);

        Assert.Equal(0, AllocatedBy(systems, frames: 120));
        Assert.Equal(1000, PlacesIn(world.Filter<Bullet>()).Count(place => MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Z)) < 8));
    }

    private long AllocatedBy(SystemList systems, int frames)
    {
        var total = 0L;
        for (var i = 0; i < frames; i++)
        {
            // Stepped before the counter is read, so what the game itself allocates is left out;
            // the counter covers the current thread alone.
            Game.Step();
            var before = GC.GetAllocatedBytesForCurrentThread();
            systems.Run();
            total += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        return total;
    }
}
