using AbilitySystemNextGen;
using Combat;
using Tolmar.Battle;
using Tools;

namespace Player;

/// <summary>Turns the standing hero to a target and fires its base attack once a period. Moving cancels the cycle.</summary>
public sealed partial class PlayerAttack : Attacker
{
    /// <summary>The aim point is never nearer than this, so that shots at a close target still have a clear direction.</summary>
    private const float NearestAim = 3;

    public bool allowAttack = true;

    /// <summary>Seconds of the attack clip; negative until the animation has reported it.</summary>
    public float animationLength = -1;

    /// <summary>The share of the animation that passes before the shot.</summary>
    public float delayBeforeFire = 0.08f;

    public float animationSpeed = 1;

    /// <summary>Holds the cycle after its shot, for abilities that channel.</summary>
    public bool freezeAttack;

    [Transient] public AimedTarget toAttack;
    [Transient] public Action? onCancelAttack;
    [Transient] public Action<Ability>? onAttack;
    [Transient] public Action? onBeforeAttack;
    [Transient] public Action? onAfterAttack;

    private IEntityWithStats _stats = null!;
    private Combatant? _oldToAttack;
    private Combatant? attackTarget;
    private float lastAttackTimeAgo = 100500;
    private Phase phase;
    private Timing timing;

    /// <summary>Seconds into the phase. What is left over at its end carries into the next, so the period never drifts.</summary>
    private float phaseTime;

    private enum Phase
    {
        Idle,
        Waiting,
        Turning,
        Frozen,
        Finishing,
        Resting,
    }

    public override IEntityWithStats Stats => _stats;

    /// <summary>The point the hero aims at.</summary>
    public Vector3 LookOn { get; private set; }

    public bool isStanding { get; private set; }

    public bool canAttack { get; private set; }

    public bool isInAttack => phase != Phase.Idle;

    public bool isInAnimationPause => phase == Phase.Frozen;

    public bool isInAttackAnimation => phase is Phase.Turning or Phase.Frozen or Phase.Finishing;

    protected override BattleSide DefaultSide => BattleSide.Player1;

    private PlayerActor Hero => field ??= Node.Require<PlayerActor>();

    public void AllowAttack() => allowAttack = true;

    public void DenyAttack() => allowAttack = false;

    /// <summary>Begins a fresh cycle against <see cref="toAttack"/>, without looking for a target.</summary>
    public void StartNewAttack()
    {
        Cancel();
        canAttack = true;
    }

    public void FreezeAttack(bool value) => freezeAttack = value;

    protected override void OnFrame()
    {
        if (animationLength < 0 || _stats == null)
        {
            return;
        }

        lastAttackTimeAgo += Time.Delta;
        SortAbilitiesIfChanged();
        CheckEnvironment();
        if (canAttack)
        {
            Attack();
        }
        else
        {
            Cancel();
        }

        if (toAttack.target != _oldToAttack)
        {
            _oldToAttack = toAttack.target;
            Runtime.EventService.Battle.PlayerTargetChanged.Publish(_oldToAttack);
        }
    }

    private void CheckEnvironment()
    {
        isStanding = Hero.PlayerMovement.direction == Vector3.Zero;
        var mayAttack = isStanding && allowAttack;
        if (mayAttack && (!canAttack || !toAttack.target.IsAlive() || !toAttack.target.CanAim() || toAttack.isTempTarget))
        {
            toAttack = FindFullAimObject();
        }

        canAttack = mayAttack && toAttack.target != null;
    }

    private void Cancel()
    {
        var wasRunning = isInAttack;
        (phase, phaseTime) = (Phase.Idle, 0);
        if (wasRunning)
        {
            onCancelAttack?.Invoke();
        }
    }

    private void Attack()
    {
        phaseTime += Time.Delta;
        if (phase == Phase.Idle && Stats.CurrentStats.attackPerSecond > 0)
        {
            Begin();
        }

        if (phase == Phase.Waiting && HasLasted(timing.wait))
        {
            (phase, attackTarget) = (Phase.Turning, toAttack.target);
        }

        if (phase == Phase.Turning)
        {
            Turn();
            if (HasLasted(timing.firstPartAnimationTime))
            {
                phase = Phase.Frozen;
                Shoot();
            }
        }

        if (phase == Phase.Frozen)
        {
            (phase, phaseTime) = freezeAttack ? (Phase.Frozen, 0) : (Phase.Finishing, phaseTime);
        }

        if (phase == Phase.Finishing && HasLasted(timing.lastPartAnimationTime))
        {
            phase = Phase.Resting;
        }

        if (phase == Phase.Resting && HasLasted(timing.timeBetweenEndAttackAndEndAnimation))
        {
            (phase, lastAttackTimeAgo) = (Phase.Idle, timing.attackTotalTime);
        }
    }

    /// <summary>The animation plays at normal speed when it fits into the period, and is sped up just enough when it does not.</summary>
    private void Begin()
    {
        var period = 1 / Stats.CurrentStats.attackPerSecond;
        animationSpeed = MathF.Max(animationLength / period, 1);
        var played = animationLength / animationSpeed;
        var firstPart = played * delayBeforeFire;
        timing = new Timing(period, MathF.Max(period - lastAttackTimeAgo, 0), firstPart, played - firstPart, period - played);
        phase = Phase.Waiting;
        phaseTime = MathF.Min(phaseTime, 2 * Time.Delta);
    }

    private bool HasLasted(float duration)
    {
        if (phaseTime < duration)
        {
            return false;
        }

        phaseTime -= duration;
        return true;
    }

    private void Turn()
    {
        if (!attackTarget.IsAlive())
        {
            return;
        }

        var betweenMeAndTarget = attackTarget.GetTransform().Position - Node.Position;
        LookOn = Node.Position + (betweenMeAndTarget.Length() < NearestAim ? betweenMeAndTarget.Normalized * NearestAim : betweenMeAndTarget);
        var toAttackDirection = betweenMeAndTarget.Flat;
        if (toAttackDirection != Vector3.Zero)
        {
            var duration = timing.firstPartAnimationTime;
            var progress = phaseTime < duration ? Easings.CubicEaseOut(phaseTime / duration) : 1;
            var toAttackRotate = Quaternion.LookRotation(toAttackDirection);
            Node.Rotation = Quaternion.Slerp(Node.Rotation, toAttackRotate, progress);
            Hero.PlayerMovement.AfterRotate?.Invoke();
        }
    }

    private void Shoot()
    {
        lastAttackTimeAgo = 0;
        onBeforeAttack?.Invoke();
        if (AttackAbility is { } ability)
        {
            Execute(ability);
            onAttack?.Invoke(ability);
        }

        onAfterAttack?.Invoke();
    }

    /// <summary>The seconds of one cycle: the wait before it, the turn up to the shot, the rest of the animation, and idling.</summary>
    private readonly record struct Timing(
        float attackTotalTime,
        float wait,
        float firstPartAnimationTime,
        float lastPartAnimationTime,
        float timeBetweenEndAttackAndEndAnimation);
}
