namespace Engine.Behaviours;

/// <summary>A shared description of a tree: each <see cref="BehaviourTree"/> builds its own tasks from it.</summary>
public sealed class TreeAsset(Func<TreeTask> build) : Asset
{
    public TreeTask Build() => build();
}
