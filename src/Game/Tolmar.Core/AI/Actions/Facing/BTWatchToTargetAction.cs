using AI.Core;
using Combat;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Keeps turning towards the target, or towards whoever it could aim at when it has none.</summary>
public sealed class BTWatchToTargetAction : ActionTask
{
    /// <summary>With 0, until the tree leaves the task.</summary>
    public float duration;

    public float rotationSpeed = 10;
    public float offset;
    public Variable<Node> target;

    /// <summary>The part to turn; the whole enemy when none.</summary>
    public Variable<Node> ownerTransform;

    protected override TreeStatus Result => RunningFor(duration);

    protected override BaseAction CreateAction() =>
        new WatchToTargetAction(
            () => Read(target) ?? Node.Require<Attacker>().FindAimObject()?.Node,
            rotationSpeed,
            offset,
            Read(ownerTransform));

    protected override void OnStart() => StartClock();
}
