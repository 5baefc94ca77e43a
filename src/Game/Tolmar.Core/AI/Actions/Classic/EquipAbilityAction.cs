using AbilitySystemNextGen;
using AI.Core;

namespace AI.Actions;

/// <summary>Enemies have no equipment, so entering this action is an error.</summary>
public sealed class EquipAbilityAction(Ability? ability) : BaseAction
{
    public Ability? Ability => ability;

    public override void Enter() => throw new NotSupportedException("not implemented");
}
