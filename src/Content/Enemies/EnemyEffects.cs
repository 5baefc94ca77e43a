using Content.Kit;
using Enemy;

namespace Content.Enemies;

/// <summary>The effects that belong to enemies as such, rather than to their attacks.</summary>
public static class EnemyEffects
{
    private static readonly Paint Sorcery = 0xc566ff;

    public static Node Summoning => Assets.Shared("EnemySummoning", () => Fx.Summoning("EnemySummoning", Sorcery));

    public static Node Vanishing => Assets.Shared("EnemyVanishing", () => Fx.Poof("EnemyVanishing", Sorcery));

    /// <summary>The battle scene's one handler of enemy deaths.</summary>
    public static Node DieFx() => new Node("EnemyDieFx").With(new EnemyDieFx
    {
        enemyDieFx = Fx.Poof("EnemyDeath", Paint.White).Posed((0, 0.4, 0)),
        bossDieFX = Fx.Effect("BossDeath", Fx.Explosion("Blast", Paint.Gold, 3), Fx.Poof("Cloud", Paint.White, 2.6)).Posed((0, 0.8, 0)),
    });

    /// <summary>The glow and rising sparks that set an epic enemy apart.</summary>
    public static Node EpicAura(float bodyRadius)
    {
        var aura = Models.Group(
            "EpicAura",
            Fx.Halo(Sorcery.Alpha(0.8), bodyRadius * 3.6, ParticleLook.Glow, ParticleFacing.Ground).Posed((0, 0.05, 0)),
            Fx.Rising(ParticleLook.Star, Sorcery.Lighter(0.3), bodyRadius * 1.1, size: 0.5, perSecond: 7));
        aura.GetAllInChildren<Visual>().ForEach(visual => visual.Node.Tag = "FX");
        return aura;
    }

    /// <summary>The ring and four darts under the hero's target.</summary>
    public static Node TargetRing(float bodyRadius)
    {
        var paint = ((Paint)0xffe45c).Glow;
        var radius = bodyRadius + 0.28;
        var ring = new Sculpt()
            .Ring(paint, (0, 0.06, 0), radius * 2, 0.11, sides: 16)
            .Group(
                0,
                darts => darts.Around(4, dart => dart.Spike(paint, (0, 0.06, radius + 0.3), (0, 0.06, radius), 0.26, sides: 3)),
                (0, 45, 0))
            .ToNode("TargetRing", Materials.Scenery);
        ring.Tag = "FX";
        return ring;
    }
}
