using AI.Core;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Bounces from wall to wall until the tree leaves it.</summary>
public sealed class BTAngleMovingAction : ActionTask
{
    protected override TreeStatus Result => TreeStatus.Running;

    protected override BaseAction CreateAction() => new AngleMovingAction();
}
