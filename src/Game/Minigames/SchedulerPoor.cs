using System.Collections;
using Minigames.VuzazireTactics;

namespace Minigames;

/// <summary>The minigames' delayed actions. Under a scene's "Tools" node it ends with that scene, and so does all that is pending.</summary>
public sealed class SchedulerPoor : Component
{
    public const string HomeName = "Tools";

    private static SchedulerPoor? instance;

    static SchedulerPoor() => Statics.OnReset(() => instance = null);

    public static SchedulerPoor Instance =>
        instance.IsAlive() ? instance : instance = Node.Spawn("[Scheduler]", Scenes.FindNode(HomeName)).Add<SchedulerPoor>();

    public static void WaitWhile(Func<bool> _predicate, Action? _action) => Instance.StartRoutine(CallAfter(Wait.While(_predicate), _action));

    /// <summary>The delay is in real seconds: a stopped game does not hold it up.</summary>
    public IDisposable AfterGameTime(float _delay, Action? _callback)
    {
        var routine = StartRoutine(CallAfter(Wait.RealSeconds(_delay), _callback));
        return new Unsubcriber(() => StopRoutine(routine));
    }

    private static IEnumerator CallAfter(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
