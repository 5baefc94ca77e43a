using Engine.Behaviours;

namespace AI.Decisions;

/// <summary>Holds when the variable has a node that is not destroyed.</summary>
public sealed class GameObjectExists : TreeTask
{
    public Variable<Node> target;

    protected override TreeStatus OnTick() => SuccessIf(Read(target) != null);
}
