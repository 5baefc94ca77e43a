/*
 * Bundles several abilities into one: Execute schedules each entry from the run's attack spawn
 * along its facing, raises the events and ends a frame later. Modify serves the other use, passing
 * a target ability through every entry in order, so later entries see earlier changes.
 */
using System.Collections;
using Tools;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Fires a list of abilities at once, whatever their chances.</summary>
public sealed record MultiAbilityExecutionModule : IAbilityModule
{
    public ExecuteAdditionAbility[] executeAbilities = [];
    public GameEvent[] events = [];

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        foreach (var entry in executeAbilities)
        {
            entry.Execute(run, run.Target, run.AttackSpawn, run.Rotation * Vector3.Forward);
        }

        events.RaiseAll(owner);
        yield return null;
        run.Done();
    }

    public void Modify(Ability target)
    {
        foreach (var entry in executeAbilities)
        {
            entry.ability.Modify(target);
        }
    }
}
