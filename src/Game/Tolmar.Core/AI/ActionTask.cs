using AI.Core;
using Engine.Behaviours;

namespace AI;

/// <summary>A task that builds a classic action at its set-up and forwards its steps to it.</summary>
public abstract class ActionTask : EnemyTask
{
    protected BaseAction Action { get; private set; } = null!;

    /// <summary>What the task answers after each execution.</summary>
    protected virtual TreeStatus Result => TreeStatus.Success;

    protected abstract BaseAction CreateAction();

    protected override void OnSetUp()
    {
        Action = CreateAction();
        Action.Initialize(Tree);
    }

    protected override void OnStart() => Action.Enter();

    protected override TreeStatus OnTick()
    {
        Action.Execute();
        return Result;
    }

    protected override void OnEnd() => Action.Exit();
}
