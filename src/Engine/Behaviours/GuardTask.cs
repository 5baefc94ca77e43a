namespace Engine.Behaviours;

/// <summary>Runs its child while a condition holds. The condition is asked every frame; when it fails, so does the guard.</summary>
public sealed class GuardTask(TreeTask condition, TreeTask child) : TreeTask
{
    public override IReadOnlyList<TreeTask> Children { get; } = [condition, child];

    internal bool Holds() => Children[0].Run() == TreeStatus.Success;

    protected override TreeStatus OnTick() => Children[0].Run() == TreeStatus.Failure ? TreeStatus.Failure : Children[1].Run();
}
