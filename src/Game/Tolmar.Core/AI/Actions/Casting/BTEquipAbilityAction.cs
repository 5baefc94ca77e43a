using AbilitySystemNextGen;
using AI.Core;

namespace AI.Actions;

/// <summary>Always reports an error: see <see cref="EquipAbilityAction"/>.</summary>
public sealed class BTEquipAbilityAction : ActionTask
{
    public Ability? ability;

    protected override BaseAction CreateAction() => new EquipAbilityAction(ability);
}
