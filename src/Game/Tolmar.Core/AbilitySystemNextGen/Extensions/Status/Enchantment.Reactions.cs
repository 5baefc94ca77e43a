/*
 * Ties the enchantment to battle events and to the receiver's damage and attack handling.
 * InstallReactions reads the module's switches when the enchantment is applied and stores an undo
 * action for each hook, which End runs later. Absorb and CheatDeath are filters that can change or
 * drop a hit, while StrikeBack answers through onHit with the help of the hit that Absorb stored.
 * SwitchAttack and RestoreAttack work as a pair around a single attack.
 */
using Combat;
using Tolmar.Battle;
using Tolmar.Common;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace AbilitySystemNextGen.Extensions;

// What the receiver does about hits and deaths while the enchantment lasts.
internal sealed partial class Enchantment
{
    /// <summary>
    /// The last hit that Absorb saw. StrikeBack needs it because onHit does not tell who struck.
    /// </summary>
    private HitData? originalDamageValue;
    private int attacksSinceSwitch;
    private bool attackIsSwitched;
    private Ability? ownAttack;

    private static Services.Battle Channels => Runtime.EventService.Battle;

    private void InstallReactions()
    {
        if (module.useVampire)
        {
            undo.Add(Channels.EnemyDie.Subscribe(DrinkBlood).Dispose);
        }

        if (module.slowEnemyBullets)
        {
            SlowEnemyBullets();
        }

        // Done once on application and without an undo: the health gained stays when the
        // enchantment ends.
        Heal();
        if (module.doOnEnemyDie)
        {
            undo.Add(
                (module.doOnDieEventSource == EventSide.Enemy ? Channels.GenericDieEnemy : Channels.GenericDiePlayer)
                    .Subscribe(OnDeath).Dispose);
        }

        if (module.doOnHit)
        {
            undo.Add((module.doOnHitEventSource == EventSide.Enemy ? Channels.EnemyHit : Channels.PlayerHit).Subscribe(OnHit).Dispose);
        }

        if (module.useShield)
        {
            receiver.onHit += StrikeBack;
            undo.Add(() => receiver.onHit -= StrikeBack);
            AddFilter(Absorb);
        }

        if (module.extraLife)
        {
            AddFilter(CheatDeath);
        }

        if (module.doChangeAttackAbilityEveryAttack)
        {
            HookAttack();
        }
    }

    private void AddFilter(Func<HitData, HitData?> filter)
    {
        receiver.AddDamageMiddleware(filter);
        undo.Add(() => receiver.RemoveDamageMiddleware(filter));
    }

    private bool IsOwnSide(BattleSide? side) => run.Owner.BattleSide.Equals(side);

    private void DrinkBlood(EnemyActor dead)
    {
        if (!IsOwnSide(dead.BattleSide))
        {
            // The share is taken from the run owner's default health, but the receiver is healed.
            // 5 percent of 200 is 10; an amount that rounds to 0 is raised to 1.
            var amount = MathFns.RoundPowerValue(module.vampirePercent / 100 * run.Owner.Stats.DefaultStats.health);
            receiver.Heal(amount == 0 ? 1 : amount);
        }
    }

    private void SlowEnemyBullets()
    {
        // Fetched once, so the undo reaches the same units, and units that join later are not
        // slowed.
        var enemies = run.Env.GetEnemies(BattleSide.Enemy);
        SetSpeed(module.slowEnemyBulletsMultiplier);
        undo.Add(() => SetSpeed(1));

        void SetSpeed(float factor) => Array.ForEach(enemies, enemy => enemy.Stats.CurrentStats.projectileSpeedMultiplicator = factor);
    }

    private void OnDeath(DieEventData death)
    {
        // Something without an Attacker has no side and so counts as not being on the owner's
        // side, but it still needs an IAbilityOwner for the actions to run on.
        if (!IsOwnSide(death.self.Node.Get<Attacker>()?.BattleSide) && death.self.Node.Get<IAbilityOwner>() is { } dead)
        {
            module.enemyDieActions.ExecuteAllOn(run, dead);
        }
    }

    private void OnHit(HitData hit)
    {
        // The side is checked on the one who was hit, while the actions run on the one who struck.
        if (hit.From != null && !IsOwnSide(hit.To.BattleSide))
        {
            module.onHitActions.ExecuteAllOn(run, hit.From);
        }
    }

    /// <summary>
    /// With shieldOnlyFromBoss set, a hit without a source fails the pattern and is not shielded.
    /// </summary>
    private bool ShieldMinds(HitData hit) => !module.shieldOnlyFromBoss || hit.From is { IsBossEnemy: true };

    private HitData Absorb(HitData incoming)
    {
        // Stored before any check, so StrikeBack also knows the hits that the shield lets through.
        originalDamageValue = incoming;

        // A dodged hit has no damage to cut, and dropping it would hide the dodge from the player.
        if (!ShieldMinds(incoming) || incoming.Value is not { IsMiss: false } hit)
        {
            return incoming;
        }

        foreach (var item in module.shieldItems.Where(item => item.action == ShieldItemAction.Reject))
        {
            foreach (var element in Hit.Elements)
            {
                // Each item cuts what the one before it left: two items of 50 percent turn 100
                // into 25, not 0.
                hit[element] -= MathFns.RoundPowerValue(item.percent / 100 * hit[element]);
            }
        }

        Channels.ShieldCollision.Publish(run.Ability.id);
        return hit.TotalDamage < 1 ? incoming.WithHit(null) : incoming;
    }

    private void StrikeBack(float damage, AttackType attackType, bool critical)
    {
        if (originalDamageValue is not { From: { IsDead: false } attacker, Value: { AttackType: not AttackType.PassiveEnchantment } hit } last
            || !ShieldMinds(last))
        {
            return;
        }

        foreach (var item in module.shieldItems.Where(item => item.action == ShieldItemAction.ExecuteAbility))
        {
            // The cast drops the fraction: 25 percent of 10 is 2.5 and becomes 2.
            var share = DamageValue.Fixed((int)(item.percent / 100 * hit.TotalDamage), Tolmar.Domain.Element.None);
            item.executeAbility?.ExecuteByChance(run, attacker, attacker.Position, attacker.Position - run.Owner.Position, share);
        }
    }

    private HitData? CheatDeath(HitData incoming)
    {
        var saved = incoming.To;
        var health = saved.Stats.CurrentStats.health;
        // A hit equal to the remaining health is deadly too: 10 health against 10 damage is caught
        // here. A hit without a value counts as 0 damage.
        if (saved.Unbreakable || health > (incoming.Value?.TotalDamage ?? 0))
        {
            return incoming;
        }

        Cancel();
        // The percentage is a fraction here: 0.5 of 200 default health with 10 left heals 90. The
        // floor of 0 keeps a receiver already above that share from losing health.
        saved.Heal(MathFns.RoundPowerValue(MathF.Max(module.extraLifeHPPercent * saved.Stats.DefaultStats.health - health, 0)));
        var grace = Runtime.ConstantGameSettings.runtimeAbilities.unbreakableExtraLife;
        grace.Execute(new AbilityContext(grace), run.Env, saved);
        Channels.CustomHitText.Publish(
            new CustomHitTextEventData { to = saved.Self.Require<Combatant>(), value = "extra life", style = CustomHitTextStyle.LikeHeal });
        return null;
    }

    private void HookAttack()
    {
        // Restoring runs in the reverse order of switching, so two switches due on one shot still end at the real attack.
        receiver.onBeforeAttack += SwitchAttack;
        receiver.onAfterAttack = RestoreAttack + receiver.onAfterAttack;
        undo.Add(() =>
        {
            receiver.onBeforeAttack -= SwitchAttack;
            receiver.onAfterAttack -= RestoreAttack;
            // The enchantment can end between a switch and its restore, and the real attack must
            // come back then as well.
            RestoreAttack();
        });
    }

    private void SwitchAttack()
    {
        // With N at 3, attacks 1 and 2 stay as they are, the third is switched and the count
        // starts again.
        if (++attacksSinceSwitch < module.doChangeAttackAbilityEveryN)
        {
            return;
        }

        // Copied because the additions modify it; the module's own ability must stay as it is for
        // the next switch.
        var replacement = module.doChangeAttackAbility!.Copy();
        foreach (var addition in receiver.BulletAdditions)
        {
            addition.Modify(replacement);
        }

        (ownAttack, receiver.AttackAbility) = (receiver.AttackAbility, replacement);
        (attackIsSwitched, attacksSinceSwitch) = (true, 0);
    }

    private void RestoreAttack()
    {
        // Restoring follows attacks that were not switched too, and the undo calls it once more.
        // Without the flag, an unset or outdated ownAttack would be written.
        if (attackIsSwitched)
        {
            receiver.AttackAbility = ownAttack;
            attackIsSwitched = false;
        }
    }
}
