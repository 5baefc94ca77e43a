using System.Collections;

namespace Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.Node"/>. A component needs a parameterless constructor to be instantiated.
/// An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract class Component : IDestructible
{
    private readonly Callbacks overridden;
    private bool enabled = true;
    private bool isDestroyed;
    private bool wasToldOfDestruction;
    private List<Routine>? routines;

    protected Component()
    {
        overridden = CallbackTable.Of(GetType());
    }

    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. It stops the per-frame callbacks, but not routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Whether the component is enabled and its node is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => isDestroyed || Node is { IsDestroyed: true };

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>The callback lists that hold this component at present.</summary>
    internal Callbacks Listed { get; set; }

    /// <summary>Runs the routine up to its first wait. Gives null when it has already ended, or when the node is not active.</summary>
    public Routine? StartRoutine(IEnumerator steps)
    {
        if (!Node.ActiveInScene)
        {
            Log.Warning($"A routine was not started because '{Node.Path}' is inactive");
            return null;
        }

        routines ??= [];
        routines.RemoveAll(static routine => routine.IsDone);
        var started = new Routine(steps);
        routines.Add(started);
        Routines.Start(started);
        return started.IsDone ? null : started;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator steps) => routines?.Find(routine => routine.Runs(steps))?.Stop();

    public void StopAllRoutines()
    {
        for (var i = 0; i < routines?.Count; i++)
        {
            routines[i].Stop();
        }

        routines?.Clear();
    }

    /// <summary>Takes this component alone off its node at the end of the frame; <c>Node.Destroy()</c> destroys the object.</summary>
    public void Remove() => Lifecycle.QueueDestroy(this, 0);

    public void RemoveNow()
    {
        NotifyDestroyed();
        isDestroyed = true;
        Node.Remove(this);
    }

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    internal bool Handles(Callbacks callback) => (overridden & callback) != 0;

    internal void Attach(Node node)
    {
        if (Node is not null)
        {
            throw new InvalidOperationException($"{this} is already on a node");
        }

        Node = node;
        OnAttach();
    }

    internal void EnsureCreated()
    {
        if (!IsCreated && !wasToldOfDestruction && Node.ActiveInScene)
        {
            IsCreated = true;
            Notify(Callbacks.Create);
        }
    }

    internal void EnsureStarted()
    {
        if (IsRunning && !IsStarted)
        {
            IsStarted = true;
            Notify(Callbacks.Start);
        }
    }

    internal void RefreshRunning()
    {
        if (!IsCreated)
        {
            return;
        }

        var isPresent = Node.ActiveInScene && !wasToldOfDestruction;
        if (!isPresent)
        {
            StopAllRoutines();
        }

        if (IsRunning == (isPresent && enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Lifecycle.Enlist(this);
        }

        Notify(IsRunning ? Callbacks.Enable : Callbacks.Disable);
    }

    internal void NotifyDestroyed()
    {
        if (wasToldOfDestruction)
        {
            return;
        }

        wasToldOfDestruction = true;
        RefreshRunning();
        if (IsCreated)
        {
            Notify(Callbacks.Destroy);
        }
    }

    internal void Notify(Callbacks callback, bool flag = false)
    {
        if (!Handles(callback))
        {
            return;
        }

        try
        {
            Dispatch(callback, flag);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{callback} of {GetType().Name} on '{Node.Path}'");
        }
    }

    /// <summary>The component has got its node. Also runs on templates, and on copies before their fields are filled.</summary>
    protected virtual void OnAttach()
    {
    }

    /// <summary>Once, when the node is first active in a scene; template fields are already set.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After frames, routines, tasks and tweens: the slot of animators, agents and particles.</summary>
    protected virtual void OnAnimate()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnEndOfFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnPause(bool paused)
    {
    }

    protected virtual void OnFocus(bool focused)
    {
    }

    /// <summary>The world pose has changed. Comes once, and then not again until somebody has read the pose.</summary>
    protected virtual void OnMoved()
    {
    }

    private void Dispatch(Callbacks callback, bool flag)
    {
        switch (callback)
        {
            case Callbacks.Create: OnCreate(); break;
            case Callbacks.Enable: OnEnable(); break;
            case Callbacks.Start: OnStart(); break;
            case Callbacks.FixedStep: OnFixedStep(); break;
            case Callbacks.Frame: OnFrame(); break;
            case Callbacks.Animate: OnAnimate(); break;
            case Callbacks.LateFrame: OnLateFrame(); break;
            case Callbacks.EndOfFrame: OnEndOfFrame(); break;
            case Callbacks.Disable: OnDisable(); break;
            case Callbacks.Destroy: OnDestroy(); break;
            case Callbacks.Pause: OnPause(flag); break;
            case Callbacks.Focus: OnFocus(flag); break;
            case Callbacks.Moved: OnMoved(); break;
        }
    }
}
