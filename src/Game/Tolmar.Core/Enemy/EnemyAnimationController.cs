/*
 * Turns an enemy's actions into animator parameters and keeps the flags that tell which action is
 * under way. OnCreate finds the animator and records its starting speeds, from which the enemy
 * later scales its run and attack speeds. Attack, AdditionAttack and Spawn raise their flag and
 * then fire a trigger. InAttack also locks the running and flying states, so movement code may go
 * on writing them during an attack without effect.
 */
namespace Enemy;

/// <summary>The one writer of an enemy animator's parameters. Without an animator every write is skipped.</summary>
public sealed class EnemyAnimationController : Component
{
    /// <summary>
    /// These strings must match the parameter names in the animator.
    /// </summary>
    public const string IsRunId = "IsRun";
    public const string IsDeadId = "IsDead";
    public const string AttackId = "Attack";
    public const string SpecialAttackId = "AdditionAttack";
    public const string SpawnId = "Spawn";
    public const string HelloId = "Hello";
    public const string TakeDamageId = "TakeDamage";
    public const string StartTeleport = "StartTeleport";
    public const string StopTeleport = "StopTeleport";
    public const string RunSpeedId = "Speed";
    public const string AttackSpeedId = "AttackSpeed";
    public const string SpecialAttackSpeedId = "AdditionAttackSpeed";
    public const string WalkRunBlendId = "WalkRunBlend";
    public const string InFly = "InFly";
    public const string Fly = "Fly";

    /// <summary>
    /// Applied on writing only: with 2 here, setting attackSpeed to 1.5 stores 3, and reading it
    /// back gives 3.
    /// </summary>
    public float attackSpeedMul = 1;

    public Animator? animator { get; private set; }

    public float initialRunSpeed { get; private set; }

    public float initialAttackSpeed { get; private set; }

    /// <summary>Set by <see cref="AdditionAttack"/>, and cleared by the animation's end event.</summary>
    public bool InAdditionAttack { get; set; }

    /// <summary>Set by <see cref="Spawn"/>, and cleared by the animation's end event.</summary>
    public bool InSpawn { get; set; }

    /// <summary>While set, writes to the running and flying states are ignored.</summary>
    public bool InAttack
    {
        get;
        set
        {
            // The order matters. On entering an attack the lock is still open, so running and
            // flying are really cleared before it closes. On leaving, the lock is still closed and
            // these writes do nothing.
            isRun = false;
            if (IsFlySupport)
            {
                inFly = false;
            }

            field = value;
        }
    }

    public bool IsAttacking => InAttack || InAdditionAttack;

    /// <summary>
    /// The flying parameter is optional; without it, or without an animator, this is false.
    /// </summary>
    public bool IsFlySupport => animator?.HasParameter(InFly) ?? false;

    public float walkRunBlend { get => animator?.GetFloat(WalkRunBlendId) ?? 0; set => animator?.SetFloat(WalkRunBlendId, value); }

    public float runSpeed { get => animator?.GetFloat(RunSpeedId) ?? 1; set => animator?.SetFloat(RunSpeedId, value); }

    public float attackSpeed
    {
        get => animator?.GetFloat(AttackSpeedId) ?? 1;
        set => animator?.SetFloat(AttackSpeedId, attackSpeedMul * value);
    }

    public float specialAttackSpeed
    {
        get => animator?.GetFloat(SpecialAttackSpeedId) ?? 1;
        set => animator?.SetFloat(SpecialAttackSpeedId, value);
    }

    public bool isRun
    {
        get => animator?.GetBool(IsRunId) ?? false;
        set
        {
            if (!InAttack)
            {
                animator?.SetBool(IsRunId, value);
            }
        }
    }

    public bool inFly
    {
        get => animator?.GetBool(InFly) ?? false;
        set
        {
            if (InAttack)
            {
                return;
            }

            // The trigger fires only on the change from ground to air, so the old state has to be
            // read before the line that overwrites it.
            if (value && !inFly)
            {
                animator?.SetTrigger(Fly);
            }

            animator?.SetBool(InFly, value);
        }
    }

    public bool isDead
    {
        get => animator?.GetBool(IsDeadId) ?? false;
        set
        {
            // Written straight to the animator, because isRun would ignore the change if death
            // came during an attack.
            animator?.SetBool(IsRunId, false);
            animator?.SetBool(IsDeadId, value);
        }
    }

    public void Attack()
    {
        InAttack = true;
        animator?.SetTrigger(AttackId);
    }

    public void AdditionAttack()
    {
        // Unlike InAttack, this flag doesn't lock running or flying.
        InAdditionAttack = true;
        animator?.SetTrigger(SpecialAttackId);
    }

    public void Spawn()
    {
        InSpawn = true;
        animator?.SetTrigger(SpawnId);
    }

    public void TakeDamage() => animator?.SetTrigger(TakeDamageId);

    public void DoHello() => animator?.SetTrigger(HelloId);

    public void StartTeleportAction()
    {
        // The event goes out before the animation starts, and needs an EnemyActor on this node
        // even when there is no animator.
        Runtime.EventService.Battle.EnemyTeleportStart.Publish(Node.Require<EnemyActor>());
        animator?.SetTrigger(StartTeleport);
    }

    public void StopTeleportAction()
    {
        Runtime.EventService.Battle.EnemyTeleportEnd.Publish(Node.Require<EnemyActor>());
        animator?.SetTrigger(StopTeleport);
    }

    protected override void OnCreate()
    {
        animator = Node.GetInChildren<Animator>();
        // Placed on the animator's node, which may be a child of this one.
        animator?.Node.GetOrAdd<AnimationEvents>();
        // Read once as a fixed base, so repeated scaling doesn't build on its own results. Without
        // an animator both speeds are 1.
        initialAttackSpeed = attackSpeed;
        initialRunSpeed = runSpeed;
    }
}
