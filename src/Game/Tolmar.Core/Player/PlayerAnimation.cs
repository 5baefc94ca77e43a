/*
 * Copies the state of PlayerMovement and PlayerAttack into animator parameters once a frame. The
 * link runs both ways: an unpaused frame also writes the clip's length to the attack, whose cycle
 * does not run while that length is negative. While the attack is frozen, the frame stops the
 * animator and does nothing else. Die and Resurrect are called by the death and resurrect
 * controllers, and set the isDead flag and the clock behind dieFxComplete.
 */
namespace Player;

/// <summary>Drives the hero's animator from its movement and attack, and tells the attack how long its clip is.</summary>
public sealed class PlayerAnimation : Component
{
    private const float DeathDuration = 3;
    private const float BlendRate = 100;

    private const string speedID = "speed";
    private const string speedXID = "speedX";
    private const string speedYID = "speedY";
    private const string inAttackID = "inAttack";
    private const string attackSpeedID = "attackSpeed";
    private const string isDeadID = "isDead";

    public string attackClipName = "";
    public float runAnimationSpeed = 1;
    public float blendDuration = 1.5f;

    private PlayerMovement movement = null!;
    private PlayerAttack attack = null!;
    /// <summary>
    /// Null while the hero lives. Subtracting null gives null, and null &gt;= 3 is false, so
    /// dieFxComplete stays false until three seconds after Die.
    /// </summary>
    private float? deathTime;
    private bool wasAttack;

    /// <summary>The death animation has had its time.</summary>
    public bool dieFxComplete => Time.Elapsed - deathTime >= DeathDuration;

    public Animator animator => field ??= Node.GetInChildren<Animator>(includeInactive: true)!;

    public void Die()
    {
        animator.SetBool(isDeadID, true);
        deathTime = Time.Elapsed;
    }

    public void Resurrect()
    {
        deathTime = null;
        animator.SetBool(isDeadID, false);
    }

    protected override void OnStart()
    {
        movement = Node.Require<PlayerMovement>();
        attack = Node.Require<PlayerAttack>();
        movement.AfterRotate += () => (animator.Node.LocalPosition, animator.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        if (attack.isInAnimationPause)
        {
            animator.Speed = 0;
            return;
        }

        // Undoes the zero speed left by an animation pause.
        if (animator.Speed < 0.1f)
        {
            animator.Speed = 1;
        }

        runAnimationSpeed = movement.DefaultSpeed > 0 ? movement.Speed / movement.DefaultSpeed : 1;
        animator.SetFloat(speedID, runAnimationSpeed);
        animator.SetFloat(speedXID, movement.move.X, blendDuration, BlendRate * Time.Delta);
        animator.SetFloat(speedYID, movement.move.Z, blendDuration, BlendRate * Time.Delta);
        animator.SetFloat(attackSpeedID, attack.animationSpeed);
        AnimateAttack();
        attack.animationLength = animator.MotionLength(attackClipName);
        wasAttack = attack.isInAttackAnimation;
    }

    private void AnimateAttack()
    {
        if (movement.move.Flat != Vector3.Zero || !attack.canAttack)
        {
            animator.SetBool(inAttackID, false);
        }
        else if (attack.isInAttackAnimation && !wasAttack)
        {
            // The flag stays true from one attack to the next while the hero stands, so setting it
            // again would change nothing; the trigger marks the repeated attack.
            if (animator.GetBool(inAttackID))
            {
                animator.SetTrigger("Attack");
            }

            animator.SetBool(inAttackID, true);
        }
    }
}
