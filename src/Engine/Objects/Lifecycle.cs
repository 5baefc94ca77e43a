/*
 * Keeps one list per callback kind, a queue of components awaiting their start and a list of
 * pending destructions. Enlist fills the first two; Run empties the start queue, sweeps stopped
 * components out of the list it needs, then notifies the rest. QueueDestroy only records a target
 * and its due time, and nothing is destroyed until FlushDestroyed runs.
 */
namespace Engine;

/// <summary>Hands the per-frame callbacks to running components, in the order they were enabled, and carries out destruction.</summary>
internal static class Lifecycle
{
    private static readonly Dictionary<Callbacks, List<Component>> Lists = new[]
    {
        Callbacks.FixedStep, Callbacks.Frame, Callbacks.Animate, Callbacks.LateFrame, Callbacks.EndOfFrame, Callbacks.Pause,
        Callbacks.Focus,
    }.ToDictionary(callback => callback, _ => new List<Component>());

    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<(IDestructible Target, float At)> Doomed = [];

    static Lifecycle() => Statics.OnReset(() =>
    {
        Unstarted.Clear();
        Doomed.Clear();
        foreach (var list in Lists.Values)
        {
            list.Clear();
        }
    });

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            Unstarted.Enqueue(component);
        }

        foreach (var (callback, list) in Lists)
        {
            // The Listed bit prevents a double entry: a component that stops and is enlisted again
            // before a sweep keeps its old place.
            if (component.Handles(callback) && (component.Listed & callback) == 0)
            {
                component.Listed |= callback;
                list.Add(component);
            }
        }
    }

    public static void RunStarts()
    {
        // Looping until the queue is empty also starts components that a start enlists.
        while (Unstarted.TryDequeue(out var component))
        {
            component.EnsureStarted();
        }
    }

    public static void Run(Callbacks callback, bool flag = false)
    {
        RunStarts();
        var list = Lists[callback];
        DropStopped(list, callback);
        // The count is taken once, so a component enlisted during the loop waits for the next run.
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] is { IsRunning: true, IsStarted: true } component)
            {
                component.Notify(callback, flag);
            }
        }
    }

    public static void QueueDestroy(IDestructible target, float delay) => Doomed.Add((target, Time.Elapsed + delay));

    public static void FlushDestroyed()
    {
        // Destroy callbacks may doom more objects; those go in the same pass.
        var kept = 0;
        // Count is read anew each turn to reach entries added meanwhile. With A due, B later and C
        // due, B moves to slot 0 and the last two slots are cut.
        for (var i = 0; i < Doomed.Count; i++)
        {
            var (target, at) = Doomed[i];
            // A target may be queued twice or have gone with its parent.
            if (target.IsDestroyed)
            {
                continue;
            }

            if (at > Time.Elapsed)
            {
                Doomed[kept++] = Doomed[i];
            }
            else if (target is Node node)
            {
                node.DestroyNow();
            }
            else
            {
                ((Component)target).RemoveNow();
            }
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);

        // These two may not be run for hours, and a destroyed component keeps its whole scene in memory.
        DropStopped(Lists[Callbacks.Pause], Callbacks.Pause);
        DropStopped(Lists[Callbacks.Focus], Callbacks.Focus);
    }

    private static void DropStopped(List<Component> list, Callbacks callback)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].IsRunning)
            {
                list[kept++] = list[i];
            }
            else
            {
                // Without clearing the bit, Enlist would never add the component to this list
                // again.
                list[i].Listed &= ~callback;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
