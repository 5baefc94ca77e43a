/*
 * Runs activation and deactivation as coroutine steps, one at a time. ActivatingIfNeeded and
 * DeactivatingIfNeeded only create a step, which ties the subclass hooks to the status cycle;
 * Execute queues it and starts RunQueue when no loop is running. The status cycle holds the
 * current status, its listeners and the actions that wait for a status. BeginLife starts the
 * whole, and queues the activation itself if the subclass asks for that.
 */
using System.Collections;
using Tolmar.Common;
using static Tolmar.Shadow.Runtime.ActivationStatusType;

namespace Tolmar.Shadow.Runtime;

/// <summary>A component that activates and deactivates in ordered steps, which its own queue runs one after another.</summary>
public abstract class LifecycleBehaviour : Component
{
    [Transient]
    private readonly StatusCycle<ActivationStatusType> activation = new();

    [Transient]
    private Routine? loop;

    /// <summary>
    /// True while StartRoutine runs the first step, when loop is not yet assigned. Without it, a
    /// step that calls Execute in that moment would start a second loop beside the first.
    /// </summary>
    [Transient]
    private bool isLoopStarting;

    [Transient]
    private Logger? _logger;

    public event Action<ActivationStatusType> ActivationStatusChangedEvent
    {
        add => activation.Changed += value;
        remove => activation.Changed -= value;
    }

    /// <summary>As <see cref="ActivationStatusChangedEvent"/>, and a new listener is told the current status at once.</summary>
    public event Action<ActivationStatusType> ActivateStatusChanged
    {
        add => activation.Follow(value);
        remove => activation.Changed -= value;
    }

    public ActivationStatusType ActivationStatus => activation.Status;

    /// <summary>
    /// Both this and IsDeactivated are false during a transition, so one is not the opposite of the
    /// other.
    /// </summary>
    public bool IsActivated => ActivationStatus == Activated;

    public bool IsDeactivated => ActivationStatus == Deactivated;

    [field: Transient]
    public Queue<IEnumerator> ExecutionQueue { get; } = new();

    public Queue<Action> PreActivateActions => activation.WaitingFor(Activating);

    public Queue<Action> PostActivateActions => activation.WaitingFor(Activated);

    public Queue<Action> PreDeactivateActions => activation.WaitingFor(Deactivating);

    public Queue<Action> PostDeactivateActions => activation.WaitingFor(Deactivated);

    /// <summary>
    /// Made on first use and then kept, so a later change of the node's name does not reach it.
    /// </summary>
    protected Logger Logger => _logger ??= Logger.GetLogger(Node.Name);

    protected virtual bool AutoActivationEnabled => false;

    /// <summary>Whether a finished deactivation destroys the node.</summary>
    protected virtual bool AutoDeinstantiationEnabled => false;

    /// <summary>A new activation step, not queued.</summary>
    public IEnumerator ActivatingIfNeeded() => activation.Transition(Activating, Activated, OnPreActivate, OnActivating, OnPostActivate);

    /// <summary>A new deactivation step, not queued.</summary>
    public IEnumerator DeactivatingIfNeeded() =>
        activation.Transition(Deactivating, Deactivated, OnPreDeactivate, OnDeactivating, FinishDeactivation);

    public void ExecuteWithPreActivate(Action? action) => activation.At(Activating, action);

    public void ExecuteWithPostActivate(Action? action) => activation.At(Activated, action);

    public void ExecuteWithPreDeactivate(Action? action) => activation.At(Deactivating, action);

    public void ExecuteWithPostDeactivate(Action? action) => activation.At(Deactivated, action);

    /// <summary>
    /// Ends at once, which lets a subclass without work over time leave the activating and
    /// deactivating hooks alone.
    /// </summary>
    protected static IEnumerator Nothing()
    {
        yield break;
    }

    /// <summary>Queues a step. With nothing ahead of it, it begins inside this call.</summary>
    protected Queue<IEnumerator> Execute(IEnumerator step)
    {
        ExecutionQueue.Enqueue(step);
        // A new loop is needed when none has run yet or the last one has emptied the queue.
        // Otherwise the running loop picks the step up.
        if (!isLoopStarting && loop is not { IsDone: false })
        {
            isLoopStarting = true;
            loop = StartRoutine(RunQueue());
            isLoopStarting = false;
        }

        return ExecutionQueue;
    }

    protected void BeginLife()
    {
        if (AutoActivationEnabled)
        {
            // With an empty queue the step begins inside this call, so activation hooks can run
            // before OnInstantiate. They must not rely on what OnInstantiate sets up.
            Execute(ActivatingIfNeeded());
        }

        OnInstantiate();
    }

    /// <summary>
    /// A subclass that overrides this must call the base, or OnDeinstantiate is not reached.
    /// </summary>
    protected override void OnDestroy() => OnDeinstantiate();

    protected virtual void OnInstantiate()
    {
    }

    protected virtual void OnDeinstantiate()
    {
    }

    protected virtual void OnPreActivate()
    {
    }

    protected virtual IEnumerator OnActivating() => Nothing();

    protected virtual void OnPostActivate()
    {
    }

    protected virtual void OnPreDeactivate()
    {
    }

    protected virtual IEnumerator OnDeactivating() => Nothing();

    protected virtual void OnPostDeactivate()
    {
    }

    private void FinishDeactivation()
    {
        // The hook runs before the node is destroyed, so the subclass can still use it.
        OnPostDeactivate();
        if (AutoDeinstantiationEnabled)
        {
            Node.Destroy();
        }
    }

    private IEnumerator RunQueue()
    {
        // Yielding a step holds the loop until that step ends. The queue is read afresh each time,
        // so steps added meanwhile run in the same loop.
        while (ExecutionQueue.TryDequeue(out var step))
        {
            yield return step;
        }
    }
}
