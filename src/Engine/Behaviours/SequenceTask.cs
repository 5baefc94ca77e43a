namespace Engine.Behaviours;

/// <summary>Runs its children in order and fails with the first that fails.</summary>
public sealed class SequenceTask(params TreeTask[] children) : OrderedComposite(TreeStatus.Success, children);
