/*
 * Denies the hero's attack and raises the swirl flag on start, and on destruction lowers the flag
 * and returns a living hero's attack.
 */
namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Makes the hero spin instead of shooting.</summary>
public sealed class BladeSwirlControl : HeroAttackFn
{
    private const string SwirlFlag = "swirl";

    protected override void OnStart()
    {
        base.OnStart();
        playerAttack?.DenyAttack();
        animator?.SetBool(SwirlFlag, true);
    }

    protected override void OnDestroy()
    {
        GiveAttackBack();
        animator?.SetBool(SwirlFlag, false);
    }
}
