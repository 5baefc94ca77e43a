/*
 * Counts the attacks reported through onAttack and, on the fifth, starts a routine that denies the
 * hero's attack, triggers the jump, waits half a second and then launches the blast abilities. The
 * leaping flag is set for as long as the denial is outstanding, so that OnDestroy knows whether it
 * has to give the attack back itself.
 */
using System.Collections;
using Player;
using Services;

namespace AbilitySystemNextGen.AdditionFns;

/// <summary>Follows every fifth attack of the hero with a leap and a ground blast.</summary>
public sealed class AngryBlastControl : HeroAttackFn
{
    private const int AttacksPerBlast = 5;
    private const float LeapTime = 0.5f;

    public Ability angryBlastMoveDebuf = null!;
    public Ability angryBlastExecute = null!;
    public Ability bigGroundStorm = null!;

    private int attackCount;
    private bool leaping;

    protected override void OnStart()
    {
        base.OnStart();
        playerAttack?.onAttack += CountAttack;
    }

    protected override void OnDestroy()
    {
        playerAttack?.onAttack -= CountAttack;
        if (leaping)
        {
            GiveAttackBack();
        }
    }

    private void CountAttack(Ability attack)
    {
        // Counted attacks 5, 10 and 15 each start one blast, since the count returns to 0 as the
        // blast starts.
        if (++attackCount >= AttacksPerBlast)
        {
            attackCount = 0;
            StartRoutine(Blast(playerAttack!));
        }
    }

    private IEnumerator Blast(PlayerAttack hero)
    {
        leaping = true;
        hero.DenyAttack();
        animator?.SetTrigger("jump");
        hero.ExecuteAbility(angryBlastMoveDebuf);
        yield return Wait.Seconds(LeapTime);

        Runtime.EventService.Battle.CameraShake.Publish(CamShakeType.Big);
        hero.ExecuteAbility(Runtime.ConstantGameSettings.runtimeAbilities.closeRangeImpactOnHit);
        hero.ExecuteAbility(angryBlastExecute);
        hero.ExecuteAbility(bigGroundStorm);
        // Cleared first, so that a later OnDestroy does not give the attack back again.
        leaping = false;
        GiveAttackBack();
    }
}
