namespace AI.Core;

/// <summary>Something a fighter does, driven by a state or by a tree task.</summary>
public abstract class BaseAction : BaseStep
{
    /// <summary>Once a frame between <see cref="BaseStep.Enter"/> and <see cref="BaseStep.Exit"/>.</summary>
    public virtual void Execute()
    {
    }
}
