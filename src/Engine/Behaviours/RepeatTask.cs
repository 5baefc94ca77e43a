namespace Engine.Behaviours;

/// <summary>Runs its child again and again, at most once a frame: <paramref name="count"/> times, or for ever when 0.</summary>
public sealed class RepeatTask(TreeTask child, int count = 0) : TreeTask
{
    private int _finished;

    /// <summary>Succeed as soon as the child fails, instead of running it again.</summary>
    public bool EndsOnFailure { get; init; }

    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    protected override void OnStart() => _finished = 0;

    protected override TreeStatus OnTick()
    {
        var status = Children[0].Run();
        return RunningUntil(status != TreeStatus.Running && (++_finished == count || (EndsOnFailure && status == TreeStatus.Failure)));
    }
}
