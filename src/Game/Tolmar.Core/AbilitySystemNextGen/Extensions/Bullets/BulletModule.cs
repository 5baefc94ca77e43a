using System.Collections;
using AbilitySystemNextGen.Extensions.Core;
using Ecs.AbilitySystem;
using Enemy;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Fires projectiles. The run only puts an emitter into the projectile world and waits for it to retire.</summary>
public sealed record BulletModule : CollisionModule
{
    public OwnerDieAction ownerDieAction;

    /// <summary>How long the emitter keeps emitting, and how long each projectile lives.</summary>
    public float lifeTime;
    public Emission[] emissions = [];
    public bool repeatEmission;

    /// <summary>Rounds in all, the first included.</summary>
    public int repeatEmissionCount;
    public float repeatEmissionDelay;

    // The ring that EditorCreateEmission appends.
    public int createEmissionCount;
    public float createEmissionDelay;
    public float createEmissionDistance;

    public Node? model;

    /// <summary>Each projectile carries one instead of a model, and drops it where it ends.</summary>
    public EnemyDesignerData? enemy;

    /// <summary>When there are any, each run carries one of these instead.</summary>
    public EnemyDesignerData[] randomEnemy = [];

    /// <summary>Played once for each round.</summary>
    public Node? spawnFx;
    public Node? trailFx;
    public Node? damageFx;
    public Node? fakeShadow;
    public float fakeShadowDiameter;

    public MoveDestination destination;
    public float delayBeforeMove;

    /// <summary>In the projectile's own frame.</summary>
    public Vector3 direction;
    public float speed;

    /// <summary>How far beyond the aim the landing point lies.</summary>
    public float continueMoving;

    /// <summary>Least and greatest random yaw at emission, in degrees.</summary>
    public Vector2 maxAngleDeviation;
    public float maxLandingRadiusDeviation;
    public bool useMoveMaxAngle;

    /// <summary>The fastest turn, in radians a second.</summary>
    public float moveMaxAngle;
    public bool useMoveCurveAngle;

    /// <summary>Degrees of yaw by age.</summary>
    public Curve? moveCurveAngle;
    public bool useMoveCurveY;

    /// <summary>The shape of the arc by progress from 0 to 1.</summary>
    public Curve? moveCurveY;

    /// <summary>The height of the arc by its length on the ground.</summary>
    public Curve? moveCurveYByDistance;

    /// <summary>With an arc as well, the projectile touches nothing until it lands.</summary>
    public bool showCircleOnGround;
    public float circleOnGroundRadius;
    public bool moveBackOnEnd;

    public bool collisionByVolumeEnabled;
    public Vector3 collisionByVolume;
    public bool disableObstaclesCollision;

    /// <summary>Pierces targets.</summary>
    public bool disableDestroyAfterCollision;
    public bool bounceFromObstacles;
    public int bounceFromObstaclesCount;
    public bool bounceFromObstaclesResetLifeTime;

    /// <summary>Jumps on from one target to another.</summary>
    public bool rebornToDifferentTarget;

    /// <summary>Scales damage and the chances of chained abilities at each jump.</summary>
    public float damageCoefficientAfterReborn;
    public float rebornCount;
    public bool doImpact;
    public float impactForce;

    public enum MoveDestination
    {
        /// <summary>To the point aimed at when it was fired.</summary>
        ToLookOn = 0,

        /// <summary>Towards that point and on beyond it.</summary>
        ToLookOnContinuously = 1,

        /// <summary>Straight along its own direction.</summary>
        Vector = 2,

        /// <summary>To where the target stood when it was fired.</summary>
        ToTarget = 3,

        /// <summary>To wherever the target is now.</summary>
        ToTargetContinuously = 4,

        /// <summary>Starts along its own direction, then steers after the target and never arrives.</summary>
        VectorWithToTargetContinuously = 5,

        /// <summary>To its own starting point, moved on by <see cref="continueMoving"/>.</summary>
        ToOwner = 6,
    }

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var emitter = Runtime.OnBattle.EcsStartup.World.Create(new BulletEmitter(this, run));
        while (emitter.IsAlive && !isCancel())
        {
            yield return Wait.EndOfFrame;
        }

        if (emitter.IsAlive)
        {
            emitter.Get<BulletEmitter>().destroyNow = true;
        }

        run.Done();
    }

    /// <summary>Appends an even ring of emissions. For authoring only: it changes the record in place.</summary>
    public void EditorCreateEmission() => emissions =
    [
        .. emissions,
        .. Enumerable.Range(0, createEmissionCount).Select(index => new Emission
        {
            useDelay = createEmissionDelay > 0,
            delay = createEmissionDelay,
            rotation = Quaternion.Euler(0, 360f / createEmissionCount * index, 0),
            vector = new Vector3(0, 0, createEmissionDistance),
        }),
    ];
}
