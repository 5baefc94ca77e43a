/*
 * Turns an EnemyKind into an EnemyDesignerData, whose model is an EnemyActor on a fully assembled
 * node. Define fills in the data and calls Template for the node; Crate does both steps for the
 * breakable box, which has no kind behind it. Capsule and Squash supply the colliders and the hit
 * reaction.
 */
using AbilitySystemNextGen;
using Combat;
using Content.Hud;
using Content.Kit;
using Content.Worlds;
using Enemy;
using Engine.Behaviours;
using Engine.Collision;
using Engine.Navigation;
using Level;
using Tools;
using static Tools.NavMeshAgentExtensions;

namespace Content.Enemies;

/// <summary>Turns an <see cref="EnemyKind"/> into the definition and the template that the game builds enemies from.</summary>
internal static class EnemyTemplates
{
    /// <summary>
    /// Used for both the definition and the NavAgent, so the two agree.
    /// </summary>
    private const float Acceleration = 30;
    private const float ShotHeight = 0.6f;

    /// <summary>
    /// One material serves the overhead bars of all enemies made by Template.
    /// </summary>
    private static readonly Material HealthBar = Materials.HealthBar(Paint.Harm);

    /// <summary>
    /// Radius and height go in unscaled beside the scale, but the bump ability takes the scaled
    /// radius. A null SplitsInto fails the pattern and leaves the spawn list empty. Splitting asks
    /// Bestiary for the other definition while this one is still being built, so a chain of splits
    /// must not lead back to its start.
    /// </summary>
    public static EnemyDesignerData Define(EnemyKind kind) => new()
    {
        Name = kind.Id,
        model = Template(kind),
        element = kind.Element,
        agentType = kind.Crosses,
        acceleration = Acceleration,
        scale = kind.Scale,
        mass = kind.Mass,
        radius = kind.Radius,
        height = kind.Height,
        baseAbility = Tactics.Bump(kind.Id, kind.Radius * kind.Scale),
        executeAbilityBeforeDie = kind.OnDeath?.Invoke(),
        ai = new TreeAsset(kind.Tree) { Name = kind.Id },
        IsBoss = kind.Rank,
        dieSpawnConfig = new EnemyDieSpawn.DieSpawnConfig
        {
            spawn = kind.SplitsInto is var (id, count) ? [new EnemyDieSpawn.SpawnInfo(Bestiary.Of(id), count, distance: 1)] : [],
            prefFX = EnemyEffects.Summoning,
            fxDelay = 0.45f,
        },
    };

    /// <summary>
    /// The box has no NavAgent and sets no ai: it stands still and only takes hits. Collider and
    /// navigation obstacle share one size, so paths bend around the same volume that blows strike.
    /// </summary>
    public static EnemyDesignerData Crate()
    {
        var size = new Vector3(1, 2, Constants.ZSizeMultiplicator);
        var actor = new EnemyActor { BaseName = Bestiary.Crate, Matter = Matter.Wood, cantDamageByObstacles = true };
        new Node(Bestiary.Crate) { Layer = BattleSide.DestroyedObstacle.Layer }
            .With(
                new BoxCollider { Size = size },
                new NavObstacle { Size = size },
                actor,
                new EnemyAttack(),
                new EnemyAbilityEnemy(),
                new EnemyDestroyedObstacle(),
                Squash(0.15f))
            .WithChildren(WorldArt.Of(WorldType.Forest).Crate().Named("Model"));
        return new EnemyDesignerData { Name = Bestiary.Crate, model = actor, side = Side.DestroyedObstacle };
    }

    private static EnemyActor Template(EnemyKind kind)
    {
        var isBoss = kind.Rank == IsBoss.Boss;
        // An epic of the default radius gets 0.55 * 1.45 = 0.7975, which also sizes its aura,
        // target ring and health bar.
        var radius = kind.Radius * kind.Scale;
        var actor = new EnemyActor
        {
            BaseName = kind.Id,
            Tag = kind.Tag,
            Matter = kind.Matter,
            worldType = kind.World,
            element = kind.Element,
            canHello = isBoss,
            canFly = true,
            cantDamageByObstacles = isBoss || kind.Crosses != NavMeshAgentType.Humanoid,
        };

        var bars = new EnemyUI();
        // The outer capsule is a trigger at full radius, while the solid one and the NavAgent use
        // half of it, so enemies can crowd closer than their hit area suggests. The agent starts
        // disabled, so something must enable it before the enemy can walk. Only epics have an
        // aura; other ranks pass null in its place.
        new Node(kind.Id) { Layer = BattleSide.Enemy.Layer }
            .With(
                Capsule(kind, radius, isTrigger: true),
                Capsule(kind, radius / 2, isTrigger: false),
                new RigidBody { IsKinematic = true },
                new NavAgent { Enabled = false, Radius = radius / 2, Acceleration = Acceleration, AngularSpeed = 720 },
                actor,
                new EnemyAttack(),
                new EnemyAnimationController(),
                new EnemyMovementController(),
                new EnemyAbilityEnemy(),
                new ImpactReceiver(),
                Squash(isBoss ? 0.07f : 0.26f),
                new HitEffectAnimated { isEnabled = !isBoss })
            .WithChildren(
                kind.Figure(),
                kind.Rank == IsBoss.Epic ? EnemyEffects.EpicAura(radius) : null,
                new Node(Markers.Center).Placed(0, ShotHeight, 0).Ref(out actor.marketCenter),
                new Node("SelectedIndicator").With(new EnemySelectedIndicator { marker = EnemyEffects.TargetRing(radius) }),
                BattleHud.Overhead(HealthBar, width: 0.7f + radius, out bars.hpIndicator).With(bars));
        return actor;
    }

    /// <summary>
    /// The radius arrives already scaled, whereas the height is scaled here.
    /// </summary>
    private static CapsuleCollider Capsule(EnemyKind kind, float radius, bool isTrigger) =>
        new() { IsTrigger = isTrigger, Radius = radius, Height = kind.Height * kind.Scale, Center = new Vector3(0, kind.Height / 2, 0) };

    private static HitEffect Squash(float amount)
    {
        // Starts and ends at zero, so a hit leaves no lasting change. An amount of 0.26 swells to
        // 0.26 at a quarter of the time, then dips to about -0.087.
        var bulge = Curve.Smooth((0, 0), (0.25f, amount), (0.65f, -amount / 3), (1, 0));
        // Height mirrors width: the body flattens while it bulges, and stretches while it narrows.
        var flatten = Curve.Sampled(time => -bulge.Evaluate(time));
        return new HitEffect { IsEnabled = true, Speed = 4.5f, ScaleXCurve = bulge, ScaleYCurve = flatten, ScaleZCurve = bulge };
    }
}
