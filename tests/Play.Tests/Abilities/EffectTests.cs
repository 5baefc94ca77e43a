/*
 * Checks what effects look like over time and that they are given back. The tests cast a shot or
 * show an effect from the pool, advance the game, and then read the live component or its node.
 * The order of the time steps matters, since a check belongs to one phase of an effect's life.
 */
using AbilitySystemNextGen.Extensions.FX;
using Content.Abilities;
using Content.Kit;

namespace Tests.AbilityTests;

public sealed class EffectTests : ShootingRange
{
    [Fact]
    public void ABeamProjectileKeepsACornerWhereItBouncedAndLingers()
    {
        Wall(0, 5, 20, 1);
        var ray = Cast.Shot("ray", new ShotLook(AbilityFx.Beam(Paint.White, jagged: false).Node, Paint.White), speed: 10, seconds: 0.6f);
        // A single bounce gives three points: start, corner and end. The wall is centred on 5 and
        // 1 deep, so the corner lies on its near face at 4.5.
        Use(ray.Bouncing(1).Tuned(bullet => bullet.emissions = [CastTuning.Towards(30)]));
        RunToTheEnd();

        var line = Scenes.Find<BeamSupportFX>()!.Node.GetInChildren<LineView>()!;
        Assert.Equal(3, line.Points.Count);
        Assert.Equal(At(0, 4.5f).Z, line.Points[1].Z, tolerance: 0.3f);

        // The run is over by now, but the beam lingers for up to 0.3 seconds more.
        Game.Run(0.3f);
        Assert.Null(Scenes.Find<BeamSupportFX>());
    }

    [Fact]
    public void AShipRisesFliesAndSinksBeforeItGoes()
    {
        var template = new Node("Ship").WithChildren(new Node("Hull").Ref(out var hull)).With(new ShipFX { shipModel = hull });
        Use(Cast.Shot("ship", new ShotLook(template, Paint.White), speed: 1, seconds: 1.5f));
        Game.Step(2);
        var ship = Scenes.Find<ShipFX>()!;
        float Height() => ship.shipModel.LocalPosition.Y;
        Assert.True(Height() < -4);

        // Still within the 1.5 seconds of flight, so the hull is up at height 0.
        Game.Run(1.2f);
        Assert.Equal(0, Height(), tolerance: 0.01f);

        // About 2.7 seconds in, the run has ended and the hull is down again, yet the node must
        // stay active until the sinking has been seen.
        Game.Run(1.5f);
        Assert.True(Height() < -4 && ship.Node.Active && Running.Count == 0);

        Game.Run(1);
        Assert.False(ship.Node.Active);
    }

    [Fact]
    public void RadiusEffectsFitTheirCircle()
    {
        var pool = Runtime.AbilityEnvironment;
        var ring = new Node("Ring").Add(new RoundAuraFX { prefabModel = new Node("Bead"), count = 4 }).Show(pool, At(0, 0), 2);
        var flat = new Node("Flat").With(new Particles()).Add(new RadiusParticleSystemFX { initialScale = 2, y = false })
            .Show(pool, At(0, 0), 3);

        // With y = false the height keeps its scale of 1 while x and z follow the radius.
        Assert.Equal(new Vector3(3, 1, 3), flat.Node.LocalScale);
        Assert.Equal(4, ring.Node.Children.Count);
        // Going 2 forward from the centre must land on the bead itself, so this checks both its
        // distance and that it faces outwards.
        Assert.All(
            ring.Node.Children,
            bead => Assert.Equal(0, Vector3.Distance(At(0, 0) + bead.Forward * 2, bead.Position), tolerance: 0.001f));

        ring.Hide();
        Assert.Empty(ring.Node.Children);
    }

    [Fact]
    public void NoEffectIsLeftOutOfItsPoolAfterAFight()
    {
        var dummies = new[] { Dummy(0, 4), Dummy(2, 5) };
        PickUp("FireShot", "ShockShot", "BlastShot", "MeteorShot", "StickyBomb", "SoulTether", "Ricochet");
        Hero.Stats.CurrentStats.attackPerSecond = 5;

        Shoot(30);
        RunToTheEnd();
        // Gives lingering effects time to return before the pools are counted; a pool with fewer
        // available than its length still has one out.
        Game.Run(3);

        Assert.All(dummies, dummy => Assert.NotEmpty(DamageTo(dummy)));
        Assert.DoesNotContain(Runtime.Context.GetPools(), pool => pool.Value.Available < pool.Value.Length);
    }
}
