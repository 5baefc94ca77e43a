namespace Player;

/// <summary>Drives the hero's animator from its movement and attack, and tells the attack how long its clip is.</summary>
public sealed class PlayerAnimation : Component
{
    private const float DeathDuration = 3;
    private const float BlendRate = 100;

    public string attackClipName = "";
    public float runAnimationSpeed = 1;
    public float blendDuration = 1.5f;

    private PlayerMovement _movement = null!;
    private PlayerAttack _attack = null!;
    private float? _deathTime;
    private bool _wasAttack;

    /// <summary>The death animation has had its time.</summary>
    public bool dieFxComplete => Time.Elapsed - _deathTime >= DeathDuration;

    public Animator animator => field ??= Node.GetInChildren<Animator>(includeInactive: true)!;

    public void Die()
    {
        animator.SetBool("isDead", true);
        _deathTime = Time.Elapsed;
    }

    public void Resurrect()
    {
        _deathTime = null;
        animator.SetBool("isDead", false);
    }

    protected override void OnStart()
    {
        _movement = Node.Require<PlayerMovement>();
        _attack = Node.Require<PlayerAttack>();
        _movement.AfterRotate += () => (animator.Node.LocalPosition, animator.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        if (_attack.isInAnimationPause)
        {
            animator.Speed = 0;
            return;
        }

        if (animator.Speed < 0.1f)
        {
            animator.Speed = 1;
        }

        runAnimationSpeed = _movement.DefaultSpeed > 0 ? _movement.Speed / _movement.DefaultSpeed : 1;
        animator.SetFloat("speed", runAnimationSpeed);
        animator.SetFloat("speedX", _movement.move.X, blendDuration, BlendRate * Time.Delta);
        animator.SetFloat("speedY", _movement.move.Z, blendDuration, BlendRate * Time.Delta);
        animator.SetFloat("attackSpeed", _attack.animationSpeed);
        AnimateAttack();
        _attack.animationLength = animator.MotionLength(attackClipName);
        _wasAttack = _attack.isInAttackAnimation;
    }

    private void AnimateAttack()
    {
        if (_movement.move with { Y = 0 } != Vector3.Zero || !_attack.canAttack)
        {
            animator.SetBool("inAttack", false);
        }
        else if (_attack.isInAttackAnimation && !_wasAttack)
        {
            if (animator.GetBool("inAttack"))
            {
                animator.SetTrigger("Attack");
            }

            animator.SetBool("inAttack", true);
        }
    }
}
