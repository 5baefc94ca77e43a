/*
 * Builds the particle effects shared by battles: coins and their shadows, the hero's arrival, the
 * movement marker and the pickup flash. Each method returns a new node tree whose controlling
 * component holds references to the emitters or nodes it drives. Emitters that must wait for such
 * a component have PlayOnEnable switched off, either directly or through Waiting.
 */
using Content.Kit;

namespace Content.Effects;

/// <summary>The effects that every battle has, whatever its world and abilities.</summary>
public static class BattleEffects
{
    /// <summary>Coins lie until they are collected, however long the fight takes.</summary>
    private const float CoinSeconds = 36000;

    /// <summary>
    /// A lifetime of 36000 seconds is ten hours, and the shadows share it so that they do not
    /// vanish before their coins. The emitter is captured by Ref before CoinFX is made, since
    /// CoinFX needs it.
    /// </summary>
    public static Node CoinBurst() => Fx.Emitter("CoinBurst", p =>
    {
        p.Material = new Material(Shading.Transparent) { MainTexture = Sprite.Of("Icons/common/coin.svg").Texture };
        p.TrailMaterial = new Material(Shading.Transparent, Paint.Gold.Lighter());
        (p.PlayOnEnable, p.Duration, p.Lifetime) = (false, 0.1f, CoinSeconds);
        (p.Shape, p.ShapeRadius, p.StartSpeed, p.StartSize, p.Bounce) = (EmitterShape.Cone, 0.3f, (20, 31), (0.44f, 0.52f), 0.45f);
    }).Ref(out Particles coins).With(new CoinFX { CurrentParticleSystem = coins });

    public static Node CoinShadows() => Fx.Emitter("CoinShadows", p =>
    {
        (p.PlayOnEnable, p.MaxParticles, p.Shape, p.Lifetime) = (false, 600, EmitterShape.None, CoinSeconds);
        (p.Look, p.Facing, p.StartSize, p.StartColor, p.Order) = (ParticleLook.Disc, ParticleFacing.Flat, 0.4f, Paint.Ink.Alpha(0.25), -90);
    }).With(new CoinsShadows());

    public static Node PlayerSpawn()
    {
        // The smoke comes from a ring of radius 0.3 around the hero's feet instead of a single
        // point.
        var dust = Fx.Effect("Dust", Fx.Smoke(0xfff3d6, 10, 0.8, 7).Tuned(p => (p.Shape, p.ShapeRadius) = (EmitterShape.Ring, 0.3f))
            .Posed((0, 0.3, 0)));
        var ring = Fx.Halo(Paint.White.Alpha(0.45), 0.4, ParticleLook.Shockwave, ParticleFacing.Ground).Posed((0, 0.08, 0));
        return Models.Group("PlayerSpawnFX", Waiting(dust), ring)
            .With(new PlayerSpawnFX { particleSystem = dust.Require<Particles>(), circleEffect = ring, ease = Ease.OutCubic });
    }

    /// <summary>For the hero's root.</summary>
    public static Node MoveMarker()
    {
        // The disc starts at scale 0 and so stays unseen until the indicator enlarges it.
        var marker = Fx.Halo(Paint.White.Alpha(0.6), 0.7, ParticleLook.Disc, ParticleFacing.Ground).Scaled(0);
        return Models.Group("MoveMarker", marker).Posed((0, 0.06, 0))
            .With(new PlayerMovementIndicator { marker = marker, maxRadius = 1.3f, movementFactor = 1 });
    }

    /// <summary>For the hero's root.</summary>
    public static Node PickupFlash()
    {
        var flash = Fx.Effect(
            "PickupFlash",
            Fx.Shockwave(Paint.Gold.Lighter(), 1.5, 0.5),
            Fx.Rising(ParticleLook.Star, Paint.Gold, 0.6, 0.6, 30).Tuned(p => (p.Loop, p.Duration, p.StartSpeed) = (false, 0.4f, (2.5f, 5))));
        return Waiting(flash).With(new PickupFX { m_particleSystems = [flash.Require<Particles>()] });
    }

    /// <summary>
    /// Turns off automatic play for the emitters found in the effect's tree and returns the same
    /// node, not a copy. Without it the effect would play as soon as its node became active.
    /// </summary>
    private static Node Waiting(Node effect)
    {
        effect.GetAllInChildren<Particles>(true).ForEach(emitter => emitter.PlayOnEnable = false);
        return effect;
    }
}
