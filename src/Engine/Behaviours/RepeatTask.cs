namespace Engine.Behaviours;

/// <summary>Runs its child again whatever it answers, at most once a frame: <paramref name="count"/> times, or for ever when 0.</summary>
public sealed class RepeatTask(TreeTask child, int count = 0) : TreeTask
{
    private int _finished;

    public override IReadOnlyList<TreeTask> Children { get; } = [child];

    protected override void OnStart() => _finished = 0;

    protected override TreeStatus OnTick() => RunningUntil(Children[0].Run() != TreeStatus.Running && ++_finished == count);
}
