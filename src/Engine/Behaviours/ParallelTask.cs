namespace Engine.Behaviours;

/// <summary>Runs its children side by side. It fails when one fails, and aborts whichever still run when it ends.</summary>
public sealed class ParallelTask(params TreeTask[] children) : TreeTask
{
    private readonly bool[] _done = new bool[children.Length];

    /// <summary>Succeed with the first child that succeeds, instead of waiting for all of them.</summary>
    public bool EndsWithFirst { get; init; }

    public override IReadOnlyList<TreeTask> Children => children;

    protected override void OnStart() => Array.Clear(_done);

    protected override TreeStatus OnTick()
    {
        var allDone = true;
        for (var i = 0; i < children.Length; i++)
        {
            if (_done[i])
            {
                continue;
            }

            var status = children[i].Run();
            if (status == TreeStatus.Failure || (status == TreeStatus.Success && EndsWithFirst))
            {
                return status;
            }

            _done[i] = status == TreeStatus.Success;
            allDone &= _done[i];
        }

        return RunningUntil(allDone);
    }
}
