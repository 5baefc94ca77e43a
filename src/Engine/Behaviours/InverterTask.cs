/*
 * Decorates one child, ticking it through Run and inverting only a finished result.
 */
namespace Engine.Behaviours;

/// <summary>Swaps its child's success and failure.</summary>
public sealed class InverterTask(TreeTask child) : TreeTask
{
    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    protected override TreeStatus OnTick()
    {
        var status = Children[0].Run();
        // Running passes through unswapped, so the child keeps its progress.
        return status == TreeStatus.Running ? status : SuccessIf(status == TreeStatus.Failure);
    }
}
