using Player;

namespace AbilitySystemNextGen.AdditionFns;

/// <summary>A function that takes over the hero's attack for a while. On any other caster it does nothing.</summary>
public abstract class HeroAttackFn : CoreFn
{
    protected PlayerAttack? playerAttack;
    protected Animator? animator;

    protected override void OnStart()
    {
        playerAttack = Caster.Get<PlayerAttack>();
        animator = Caster.GetInChildren<Animator>();
    }

    /// <summary>A hero who died meanwhile gets his attack back from the resurrection instead.</summary>
    protected void GiveAttackBack()
    {
        if (playerAttack.IsAlive() && playerAttack!.Node.Get<IAbilityOwner>() is { IsDead: false })
        {
            playerAttack.AllowAttack();
        }
    }
}
