using System.Collections;
using AbilitySystemNextGen.Extensions.Core;
using Tools;

namespace AbilitySystemNextGen.Extensions;

/// <summary>A status on one fighter. One record may combine flags, stat changes, damage over time and reactions to the battle.</summary>
public sealed partial record EnchantmentModule : DamageModule
{
    /// <summary>Without a life time it lasts until it is cancelled.</summary>
    public bool useLifeTime;
    public float lifeTime;

    /// <summary>Otherwise a second one of the same id is refused, and the first is not refreshed.</summary>
    public bool allowMultipleUse;
    public TargetType target;
    public bool denyBossEnemy;

    /// <summary>A looping effect kept at the receiver.</summary>
    public Node? fx;
    public bool fxOffsetOfCenterUse;
    public Vector3 fxOffsetOfCenterValue;

    /// <summary>A copy is laid over the receiver's figure.</summary>
    public Material? fxMaterial;
    public Node? firstTimeFx;

    public bool doIgnoreObstaclesDamage;
    public bool doHidden;
    public bool doUnbreakable;
    public bool doStunned;

    // These two change the layer matrix, and so reach every body on the receiver's layer.
    public bool allowWalkThroughEnemies;
    public bool allowWalkThroughWalls;

    public HealType heal;
    public float healValue;
    public bool useVampire;

    /// <summary>Of the caster's maximum health, for each enemy that dies.</summary>
    public float vampirePercent;

    /// <summary>Reaches the enemies that exist when it is applied.</summary>
    public bool slowEnemyBullets;
    public float slowEnemyBulletsMultiplier;
    public bool useShield;
    public bool shieldOnlyFromBoss;
    public ShieldItem[] shieldItems = [];

    public StatsModificator[] stats = [];
    public bool statsEnabledRules;
    public bool statsEnabledHP;

    /// <summary>The stats change only while the caster's health, in percent, lies within these bounds.</summary>
    public Vector2 statsEnabledHPRange;

    /// <summary>Started with the enchantment and cancelled at its end.</summary>
    public ExecuteAdditionAbility[] sideEffects = [];
    public bool doOnEnemyDie;
    public GameEvent? enemyDieEvent;
    public EventSide doOnDieEventSource;
    public ExecuteAdditionAbility[] enemyDieActions = [];
    public bool doOnHit;
    public EventSide doOnHitEventSource;

    /// <summary>Run on whoever dealt a hit to the other side.</summary>
    public ExecuteAdditionAbility[] onHitActions = [];
    public bool doChangeAttackAbilityEveryAttack;
    public int doChangeAttackAbilityEveryN;
    public AbilityNextGen? doChangeAttackAbility;

    /// <summary>Damage ticks a second; the first comes at once.</summary>
    public float ratePerTarger;
    public bool setBattleSideEnable;
    public BattleSideValue battleSideValue;
    public bool stopExecuteRulesEnable;
    public bool stopExecuteRuleWhenAllDead;
    public bool extraLife;

    /// <summary>Health after the extra life, as a fraction of the maximum.</summary>
    public float extraLifeHPPercent;

    public enum TargetType
    {
        Owner = 0,
        Target = 1,
    }

    public enum HealType
    {
        None = 0,
        Percent = 1,
        Value = 2,
    }

    public enum BattleSideValue
    {
        Owner = 0,
        Enemy = 1,
        Player1 = 2,
    }

    public enum ShieldItemAction
    {
        Reject = 0,
        ExecuteAbility = 1,
    }

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var receiver = target == TargetType.Owner ? owner : run.Target;
        if (receiver is { IsDead: false } && !receiver.IsDestroyed() && !(denyBossEnemy && receiver.IsBossEnemy))
        {
            var enchantment = new Enchantment(this, run, receiver);
            if (enchantment.TryApply())
            {
                for (var age = 0f; !isCancel() && !enchantment.cancelExternal && (!useLifeTime || age < lifeTime); age += Time.Delta)
                {
                    enchantment.Step();
                    yield return Wait.EndOfFrame;
                }

                enchantment.End();
            }
        }

        run.Done();
    }

    /// <summary>Cuts a percentage of every incoming hit, or strikes back with that percentage of it.</summary>
    public record struct ShieldItem(float percent, ShieldItemAction action, ExecuteAdditionAbility[]? executeAbility = null);
}
