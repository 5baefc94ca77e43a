/*
 * Carries one enchantment through its life on a receiver. TryApply comes first, and Step and End
 * belong only to an application that returned true. Each change made on the way in adds its
 * reversal to the undo list, which End runs through. Stat changes keep a list of their own,
 * because Step can switch them on and off repeatedly with the owner's health. Cancelling only
 * raises cancelExternal, which whoever drives the steps has to watch before calling End.
 */
using AbilitySystemNextGen.Extensions.Core;
using Combat;
using Engine.Collision;
using Tolmar.Common;
using Tools;
using static AbilitySystemNextGen.Extensions.EnchantmentModule;

namespace AbilitySystemNextGen.Extensions;

/// <summary>One application of an <see cref="EnchantmentModule"/>: what it did to its receiver, and how to take that back.</summary>
internal sealed partial class Enchantment(EnchantmentModule module, AbilityExecution run, IAbilityOwner receiver)
{
    private readonly List<Action> undo = [];
    /// <summary>
    /// Read at construction, before ChangeSide can alter it, so the undo and the check for dead
    /// enemies use the side the receiver came with.
    /// </summary>
    private readonly BattleSide originalBattleSide = receiver.BattleSide;
    private readonly float centerHeight = receiver.Center.Y;
    private Action? onCancelListeners;
    /// <summary>
    /// Null while the stats are not applied; SwitchStats relies on this to apply them only once.
    /// </summary>
    private List<Action>? statUndo;
    private Node? fx;
    /// <summary>
    /// Infinity makes the first Step tick at once instead of after a full interval.
    /// </summary>
    private float sinceTick = float.PositiveInfinity;

    /// <summary>Physics layers and game-wide channels outlast the battle, so a battle that ends first ends this too.</summary>
    private IDisposable? atBattleEnd;

    /// <summary>Cancelling only sets this; the effects go at the next step.</summary>
    public bool cancelExternal { get; private set; }

    /// <summary>False when the receiver refuses; nothing has been changed then.</summary>
    public bool TryApply()
    {
        // Must come before every other change, so that a refusal leaves nothing to undo. The last
        // argument collects callbacks, which End calls once everything is taken back.
        if (!receiver.ApplyEnchantment(run.Ability, module.allowMultipleUse, CancelUnlessOutlivingReceiver, ended => onCancelListeners += ended))
        {
            return false;
        }

        atBattleEnd = AbilityHelpers.AtBattleEnd(End);
        receiver.onAfterDie += CancelUnlessOutlivingReceiver;
        receiver.onDestroy += Cancel;
        OverlayMaterial();
        SetFlags();
        OpenWays();
        ChangeSide();
        InstallReactions();
        fx = module.fx == null ? null : run.Env.TakeFromPool(module.fx);
        foreach (var sideEffect in module.sideEffects)
        {
            undo.Add(sideEffect.ExecuteOn(run, receiver));
        }

        if (module.firstTimeFx != null)
        {
            run.Env.StartCoroutine(
                Shared.FireEffectOnce(run.Env, module.firstTimeFx, () => receiver.Position with { Y = BattleSpace.BodyHeight }));
        }

        return true;
    }

    public void Step()
    {
        SwitchStats();
        // All is true for an empty list as well, so the enchantment also ends when there are no
        // enemies at all.
        if (module is { stopExecuteRulesEnable: true, stopExecuteRuleWhenAllDead: true }
            && run.Env.GetEnemies(originalBattleSide).All(one => one.IsDead))
        {
            Cancel();
        }

        fx?.Position = module.fxOffsetOfCenterUse
            ? (receiver.Position with { Y = centerHeight }) + module.fxOffsetOfCenterValue
            : receiver.Position with { Y = BattleSpace.BodyHeight };

        sinceTick += Time.Delta;
        // The rate is in ticks a second: at 4, one is due every 0.25 seconds. Time beyond the
        // interval is dropped and a step ticks at most once, so a long frame does not cause a
        // burst.
        if (sinceTick >= 1 / module.ratePerTarger)
        {
            sinceTick = 0;
            // A tick that yields DamageResultNone cancels the enchantment; a module without a
            // damage type never gets that far.
            if (module.damageType != DamageType.None && module.DoDamage(run, receiver) is DamageResultNone)
            {
                Cancel();
            }
        }
    }

    public void End()
    {
        atBattleEnd?.Dispose();
        receiver.onAfterDie -= CancelUnlessOutlivingReceiver;
        receiver.onDestroy -= Cancel;
        if (fx != null)
        {
            run.Env.ReleaseToPool(fx);
        }

        // Stats are not in the undo list, so they need their own call. It does nothing if they are
        // switched off at the moment.
        UndoStats();
        foreach (var action in undo)
        {
            // Caught one by one, so that an action that throws does not leave the later changes in
            // place.
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        onCancelListeners?.Invoke();
    }

    private static void SetIgnored(int layer, int[] others, bool ignored)
    {
        foreach (var other in others)
        {
            Physics.IgnoreLayerCollision(layer, other, ignored);
        }
    }

    private void Cancel() => cancelExternal = true;

    /// <summary>
    /// Spares the enchantment only if the receiver is dead and may go on after death; a call while
    /// it lives cancels. The |= keeps an earlier cancel from being lost.
    /// </summary>
    private void CancelUnlessOutlivingReceiver() => cancelExternal |= !(receiver.IsDead && receiver.AllowProcessAbilitiesAfterDie);

    private void OverlayMaterial()
    {
        // All skins share one copy made for this enchantment, and the undo removes that same copy
        // from each.
        if (module.fxMaterial?.Copy() is not { } overlay)
        {
            return;
        }

        foreach (var skin in receiver.Self.GetAllInChildren<SkinView>().Where(skin => skin.Node.Tag != "FX"))
        {
            skin.Materials.Add(overlay);
            undo.Add(() => skin.Materials.Remove(overlay));
        }
    }

    // Flags are not counted: whoever set one clears it, even if another enchantment wants it too.
    private void SetFlags()
    {
        // A flag that was already on is left alone and gets no undo, so ending this enchantment
        // does not clear what another one set.
        SetFlag(module.doUnbreakable && !receiver.Unbreakable, static (one, on) => one.Unbreakable = on);
        SetFlag(module.doHidden && !receiver.Hidden, static (one, on) => one.Hidden = on);
        SetFlag(module.doIgnoreObstaclesDamage, static (one, on) => one.CantDamageByObstacles = on);
        SetFlag(module.doStunned && !receiver.Stunned, static (one, on) => one.Stunned = on);
    }

    private void SetFlag(bool wanted, Action<IAbilityOwner, bool> set)
    {
        if (wanted)
        {
            set(receiver, true);
            undo.Add(() => set(receiver, false));
        }
    }

    private void OpenWays()
    {
        if (!module.allowWalkThroughWalls && !module.allowWalkThroughEnemies)
        {
            return;
        }

        // Kept in a local because ChangeSide runs later: the undo must close the layers of this
        // side, not those of the side the receiver has by then.
        var side = receiver.BattleSide;
        int[] walls = module.allowWalkThroughWalls
            ? [.. Constants.IN_LAYER_WALL_BORDERS, .. Constants.IN_LAYER_WATTER_BORDERS, BattleSide.DestroyedObstacle.Layer]
            : [];

        // Only what this enchantment opened is closed again: a revive's short passage must not end a lasting one.
        int[] opened = [.. side.CollisionLayerTarget.Concat(walls).Where(layer => !Physics.IsLayerCollisionIgnored(side.Layer, layer))];
        SetIgnored(side.Layer, opened, true);
        undo.Add(() => SetIgnored(side.Layer, opened, false));
    }

    private void ChangeSide()
    {
        if (module.setBattleSideEnable)
        {
            // A value not listed here leaves the receiver on the side it already had.
            receiver.BattleSide = module.battleSideValue switch
            {
                BattleSideValue.Owner => run.Owner.BattleSide,
                BattleSideValue.Enemy => BattleSide.Enemy,
                BattleSideValue.Player1 => BattleSide.Player1,
                _ => originalBattleSide,
            };
            undo.Add(() => receiver.BattleSide = originalBattleSide);
        }
    }

    private void Heal()
    {
        if (module.heal == HealType.None)
        {
            return;
        }

        // A settings row for this ability and healValue replaces the module's value, and the
        // multiplier then applies to either. A row of 8 with a multiplier of 1.5 gives 12.
        var rewrite = Runtime.GameSettings.data.abilityRewrite
            .FirstOrDefault(row => row.abilityName == run.Ability.id && row.parameterName == nameof(module.healValue));
        var amount = run.Context.GetEnchantmentHealMultiplicator(1) * (rewrite?.parameterValueFloat ?? module.healValue);
        if (module.heal == HealType.Value)
        {
            receiver.Heal(MathFns.RoundPowerValue(amount));
        }
        else
        {
            receiver.HealPercent(amount);
        }
    }

    private void SwitchStats()
    {
        // Leaving the health range undoes the stats and coming back applies them again. Without
        // the range rule they are applied at the first step and stay until End.
        if (module is { statsEnabledRules: true, statsEnabledHP: true } && !IsHealthInRange())
        {
            UndoStats();
        }
        else if (statUndo == null && module.stats.Length > 0)
        {
            (var apply, statUndo) = module.GenStatsActions(receiver);
            apply.ForEach(action => action());
        }
    }

    private bool IsHealthInRange()
    {
        var stats = run.Owner.Stats;
        // The run owner's health is measured, although the stats go to the receiver. 30 of 40
        // gives 75, and both ends of the range count as inside.
        var percent = stats.CurrentStats.health * 100f / stats.DefaultStats.health;
        return percent >= module.statsEnabledHPRange.X && percent <= module.statsEnabledHPRange.Y;
    }

    private void UndoStats()
    {
        statUndo?.ForEach(action => action());
        // Makes a second call harmless and lets SwitchStats apply the stats again.
        statUndo = null;
    }
}
