using System.Collections;

namespace Tolmar.Shadow.Runtime;

/// <summary>A lifecycle that begins when the component is created, and whose transitions anyone may queue.</summary>
public abstract class ShadowBehaviour : LifecycleBehaviour
{
    public void ActivateIfNeeded() => Execute(ActivatingIfNeeded());

    public void DeactivateIfNeeded() => Execute(DeactivatingIfNeeded());

    protected override void OnCreate() => BeginLife();

    protected sealed override void OnPreActivate() => OnPreActivate(ExecutionQueue);

    protected sealed override void OnPreDeactivate() => OnPreDeactivate(ExecutionQueue);

    protected virtual void OnPreActivate(Queue<IEnumerator> executionQueue)
    {
    }

    protected virtual void OnPreDeactivate(Queue<IEnumerator> executionQueue)
    {
    }
}
