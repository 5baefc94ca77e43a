using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when the variable has a living fighter.</summary>
public sealed class BTTargetExistDecision : TreeTask
{
    public Variable<Node> target;

    protected override TreeStatus OnTick() => SuccessIf(Read(target)?.Get<Combatant>() is { isDie: false });
}
