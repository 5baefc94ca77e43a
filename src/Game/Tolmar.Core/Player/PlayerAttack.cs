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
    private Combatant? _attackTarget;
    private float _lastAttackTimeAgo = 100500;
    private Phase _phase;
    private Timing _timing;

    /// <summary>Seconds into the phase. What is left over at its end carries into the next, so the period never drifts.</summary>
    private float _phaseTime;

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

    public bool isInAttack => _phase != Phase.Idle;

    public bool isInAnimationPause => _phase == Phase.Frozen;

    public bool isInAttackAnimation => _phase is Phase.Turning or Phase.Frozen or Phase.Finishing;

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

        _lastAttackTimeAgo += Time.Delta;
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
        (_phase, _phaseTime) = (Phase.Idle, 0);
        if (wasRunning)
        {
            onCancelAttack?.Invoke();
        }
    }

    private void Attack()
    {
        _phaseTime += Time.Delta;
        if (_phase == Phase.Idle && Stats.CurrentStats.attackPerSecond > 0)
        {
            Begin();
        }

        if (_phase == Phase.Waiting && HasLasted(_timing.Wait))
        {
            (_phase, _attackTarget) = (Phase.Turning, toAttack.target);
        }

        if (_phase == Phase.Turning)
        {
            Turn();
            if (HasLasted(_timing.FirstPart))
            {
                _phase = Phase.Frozen;
                Shoot();
            }
        }

        if (_phase == Phase.Frozen)
        {
            (_phase, _phaseTime) = freezeAttack ? (Phase.Frozen, 0) : (Phase.Finishing, _phaseTime);
        }

        if (_phase == Phase.Finishing && HasLasted(_timing.LastPart))
        {
            _phase = Phase.Resting;
        }

        if (_phase == Phase.Resting && HasLasted(_timing.Rest))
        {
            (_phase, _lastAttackTimeAgo) = (Phase.Idle, _timing.Period);
        }
    }

    /// <summary>The animation plays at normal speed when it fits into the period, and is sped up just enough when it does not.</summary>
    private void Begin()
    {
        var period = 1 / Stats.CurrentStats.attackPerSecond;
        animationSpeed = MathF.Max(animationLength / period, 1);
        var played = animationLength / animationSpeed;
        var firstPart = played * delayBeforeFire;
        _timing = new Timing(period, MathF.Max(period - _lastAttackTimeAgo, 0), firstPart, played - firstPart, period - played);
        _phase = Phase.Waiting;
        _phaseTime = MathF.Min(_phaseTime, 2 * Time.Delta);
    }

    private bool HasLasted(float duration)
    {
        if (_phaseTime < duration)
        {
            return false;
        }

        _phaseTime -= duration;
        return true;
    }

    private void Turn()
    {
        if (!_attackTarget.IsAlive())
        {
            return;
        }

        var offset = _attackTarget.GetTransform().Position - Node.Position;
        LookOn = Node.Position + (offset.Length() < NearestAim ? offset.Normalized * NearestAim : offset);
        if (offset with { Y = 0 } != Vector3.Zero)
        {
            var progress = _phaseTime < _timing.FirstPart ? Easings.CubicEaseOut(_phaseTime / _timing.FirstPart) : 1;
            Node.Rotation = Quaternion.Slerp(Node.Rotation, Quaternion.LookRotation(offset with { Y = 0 }), progress);
            Hero.PlayerMovement.AfterRotate?.Invoke();
        }
    }

    private void Shoot()
    {
        _lastAttackTimeAgo = 0;
        onBeforeAttack?.Invoke();
        if (AttackAbility is { } ability)
        {
            Execute(ability);
            onAttack?.Invoke(ability);
        }

        onAfterAttack?.Invoke();
    }

    /// <summary>The seconds of one cycle: the wait before it, the turn up to the shot, the rest of the animation, and idling.</summary>
    private readonly record struct Timing(float Period, float Wait, float FirstPart, float LastPart, float Rest);
}
