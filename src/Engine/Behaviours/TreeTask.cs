using System.Collections;
using Engine.Collision;

namespace Engine.Behaviours;

/// <summary>
/// A node of a behaviour tree. It is set up once, then each run is a start, one tick a frame (the first in the frame of
/// the start) and an end, which also comes when the run is aborted.
/// </summary>
public abstract class TreeTask
{
    public BehaviourTree Tree { get; private set; } = null!;

    /// <summary>The node that carries the tree.</summary>
    public Node Node => Tree.Node;

    public bool IsRunning { get; private set; }

    public virtual IReadOnlyList<TreeTask> Children => [];

    /// <summary>Puts the designer's fields back to their defaults.</summary>
    public virtual void Reset()
    {
    }

    internal void SetUp(BehaviourTree tree)
    {
        Tree = tree;
        OnSetUp();
        foreach (var child in Children)
        {
            child.SetUp(tree);
        }
    }

    internal TreeStatus Run()
    {
        // An earlier task of this tick may have stopped the tree, by killing its owner for one.
        if (!Tree.IsPlaying)
        {
            return TreeStatus.Running;
        }

        if (!IsRunning)
        {
            IsRunning = true;
            OnStart();
        }

        var status = OnTick();
        if (status != TreeStatus.Running)
        {
            End();
        }

        return status;
    }

    internal void End()
    {
        if (!IsRunning)
        {
            return;
        }

        IsRunning = false;
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].End();
        }

        OnEnd();
    }

    internal void Touch(Collider other)
    {
        if (!IsRunning)
        {
            return;
        }

        OnTriggerEnter(other);
        for (var i = 0; i < Children.Count; i++)
        {
            Children[i].Touch(other);
        }
    }

    protected static TreeStatus SuccessIf(bool condition) => condition ? TreeStatus.Success : TreeStatus.Failure;

    protected static TreeStatus RunningUntil(bool done) => done ? TreeStatus.Success : TreeStatus.Running;

    protected virtual void OnSetUp()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual TreeStatus OnTick() => TreeStatus.Success;

    protected virtual void OnEnd()
    {
    }

    /// <summary>Called while the task runs, when a trigger contact of the tree's node begins.</summary>
    protected virtual void OnTriggerEnter(Collider other)
    {
    }

    protected T? Read<T>(Variable<T> variable) =>
        variable.Name is { } name ? BoardOf(variable).Get(name, variable.Constant) : variable.Constant;

    /// <summary>The node in the variable; a destroyed one reads as none.</summary>
    protected Node? Read(Variable<Node> variable) => Read<Node>(variable) is { } node && node.IsAlive() ? node : null;

    protected void Write<T>(ref Variable<T> variable, T? value)
    {
        if (variable.Name is { } name)
        {
            BoardOf(variable).Set(name, value);
        }
        else
        {
            variable = value;
        }
    }

    /// <summary>Starts a routine on the tree, so that it outlives this run of the task.</summary>
    protected Routine? StartRoutine(IEnumerator routine) => Tree.StartRoutine(routine);

    private Blackboard BoardOf<T>(Variable<T> variable) => variable.IsGlobal ? Blackboard.Global : Tree.Variables;
}
