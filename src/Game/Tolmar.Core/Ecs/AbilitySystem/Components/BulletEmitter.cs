using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Enemy;
using Engine.Entities;

namespace Ecs.AbilitySystem;

/// <summary>One run of a bullet ability: what it has yet to fire, and what its projectiles share.</summary>
public struct BulletEmitter
{
    private const int FirstRandoms = 20;
    private const int MoreRandoms = 10;

    /// <summary>The designer's values, which the emitter and its projectiles read in place.</summary>
    public readonly BulletModule module;
    public readonly AbilityContext context;
    public readonly IAbilityOwner localOwner;
    public readonly IAbilityOwner? localTarget;
    public readonly EnemyDesignerData? enemy;
    public readonly Queue<float> randoms = new(FirstRandoms);
    public readonly List<Emission> emissions;
    public readonly List<Entity> bullets = [];

    /// <summary>The ids of the targets hit so far; a jump never goes to one of them.</summary>
    public readonly List<int> reboundTargets = [];

    // Copies of the caster's and the target's state, refreshed every frame for as long as they exist.
    public Vector3 targetPosition;
    public Quaternion ownerRotation;
    public Quaternion spawnRotation;
    public Vector3 attackSpawn;
    public Vector3 lookOn;
    public bool isOwnerDie;

    /// <summary>Shared for a few frames, so that the projectiles of one round jump together.</summary>
    public IAbilityOwner? reboundNewTarget;
    public float currentDuration;

    /// <summary>The run was cancelled.</summary>
    public bool destroyNow;

    public BulletEmitter(BulletModule module, in AbilityExecution run)
    {
        this.module = module;
        (context, _, localOwner) = run;
        localTarget = run.Target;
        emissions = Emission.Rounds(module.emissions, module.repeatEmission ? module.repeatEmissionCount : 1, module.repeatEmissionDelay);
        DrawRandoms(FirstRandoms);
        enemy = module.randomEnemy.Length > 0 ? Rng.Pick(module.randomEnemy) : module.enemy;
        targetPosition = localTarget?.Position ?? Vector3.Zero;
        ownerRotation = run.Rotation;
        spawnRotation = localOwner.AbilitySpawnRotation;
        attackSpawn = run.AttackSpawn;
        lookOn = localOwner.LookOn;
    }

    public readonly bool hasTarget => localTarget != null;

    public readonly string AbilityName => context.ability!.id;

    public readonly float RandomRange(float min, float max)
    {
        var random = randoms.Dequeue();
        if (randoms.Count == 0)
        {
            DrawRandoms(MoreRandoms);
        }

        return min + (max - min) * random;
    }

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    public readonly int RandomNext(int min, int max) => Maths.Clamp((int)RandomRange(min, max), min, max - 1);

    private readonly void DrawRandoms(int count)
    {
        for (var i = 0; i < count; i++)
        {
            randoms.Enqueue(Rng.Value);
        }
    }
}
