namespace AI.Core;

/// <summary>The life that classic actions and decisions share: initialised once, then entered and left any number of times.</summary>
public abstract class BaseStep
{
    protected Component Owner { get; private set; } = null!;

    protected Node Node => Owner.Node;

    public virtual void Initialize(Component owner) => Owner = owner;

    public virtual void Enter()
    {
    }

    public virtual void Exit()
    {
    }
}
