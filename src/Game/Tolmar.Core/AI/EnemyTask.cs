using Enemy;
using Engine.Behaviours;
using Engine.Navigation;
using Tools;

namespace AI;

/// <summary>A task of an enemy's tree, with the enemy's components at hand.</summary>
public abstract class EnemyTask : TreeTask
{
    private float startTime;

    protected EnemyActor Actor => field ??= Node.Require<EnemyActor>();

    protected EnemyAttack Attack => Actor.Attacker;

    protected NavAgent Agent => field ??= Node.Require<NavAgent>();

    protected EnemyMovementController Movement => field ??= Node.Require<EnemyMovementController>();

    protected EnemyAnimationController? Animation => field ??= Node.Get<EnemyAnimationController>();

    /// <summary>Game seconds since <see cref="StartClock"/>.</summary>
    protected float RunTime => Time.Elapsed - startTime;

    protected TreeStatus UntilArrived => RunningUntil(AITools.IsAgentOnDestination(Agent));

    protected void StartClock() => startTime = Time.Elapsed;

    /// <summary>Success once the duration is over; one of 0 or less runs until the tree leaves the task.</summary>
    protected TreeStatus RunningFor(float duration) => RunningUntil(duration > 0 && RunTime >= duration);
}
