using AbilitySystemNextGen;
using Engine.Entities;
using MoveDestination = AbilitySystemNextGen.Extensions.BulletModule.MoveDestination;

namespace Ecs.AbilitySystem;

/// <summary>The state of one projectile. What never changes in flight is read from its emitter, which outlives it.</summary>
public struct Bullet
{
    public ComponentRef<BulletEmitter> emission;

    /// <summary>Finished: it goes silently at its next step.</summary>
    public bool needBeDeleted;

    /// <summary>Expired or cancelled: it goes with its collision effect at its next step.</summary>
    public bool overLifetime;
    public bool movingToBack;
    public float currentLifeTime;

    public IAbilityOwner localOwner;
    public IAbilityOwner? localTarget;
    public Vector3 targetPosition;
    public MoveDestination destination;
    public Vector3 destinationPoint;
    public Vector3 startPosition;

    /// <summary>On the ground, from the start to the landing point; 0 when it was fired without one.</summary>
    public float startDistance;

    /// <summary>Progress towards the landing point, from 0 to 1.</summary>
    public float destinationEscapeMagnitude;

    /// <summary>In the projectile's own frame.</summary>
    public Vector3 direction;
    public Vector3 position;
    public Quaternion rotation;

    /// <summary>Of the last move; zero before the first.</summary>
    public Vector3 velocity;

    public int collisionMask;
    public bool disableObstaclesCollision;
    public float damageCoefficient;
    public float sideEffectChanceCoefficient;

    /// <summary>The ids of what it has hit and now ignores. Borrowed from the bullet system at the first hit.</summary>
    public List<int>? skipCollision;
    public int bouncedTimes;
    public int reboundTimes;

    /// <summary>Where it last bounced or jumped, until a beam model has put a corner there.</summary>
    public Vector3? wasChangeDirection;

    /// <summary>It arrives somewhere, instead of flying on until something ends it.</summary>
    public readonly bool FliesToPoint =>
        destination is MoveDestination.ToLookOn or MoveDestination.ToTarget or MoveDestination.ToTargetContinuously or MoveDestination.ToOwner;

    /// <summary>Which of its collisions the next one is, counting from 1.</summary>
    public readonly int CollisionNumber => bouncedTimes + reboundTimes + 1;
}
