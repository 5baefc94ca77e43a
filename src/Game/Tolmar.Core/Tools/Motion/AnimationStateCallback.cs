using System.Runtime.CompilerServices;
using Enemy;

namespace Tools;

/// <summary>Tells an enemy's <see cref="AnimationEvents"/> when its animator enters a state, passes a point in it, and leaves it.</summary>
public sealed class AnimationStateCallback : AnimatorHook
{
    public Action<AnimationEvents>? eventBefore;
    public Action<AnimationEvents>? eventAfter;
    public Action<AnimationEvents>? eventIn;

    /// <summary>The part of the state, from 0 to 1, at which <see cref="eventIn"/> fires, once per stay.</summary>
    public float inValue;

    // One hook serves every animator that shares the graph.
    [Transient]
    private readonly ConditionalWeakTable<Animator, object?> eventInFire = [];

    public override void OnEnter(Animator animator, AnimatorState state)
    {
        eventInFire.Remove(animator);
        Send(eventBefore, animator);
    }

    public override void OnFrame(Animator animator, AnimatorState state, float progress)
    {
        if (progress >= inValue && eventInFire.TryAdd(animator, null))
        {
            Send(eventIn, animator);
        }
    }

    public override void OnExit(Animator animator, AnimatorState state) => Send(eventAfter, animator);

    private static void Send(Action<AnimationEvents>? call, Animator animator)
    {
        if (animator.Node.Get<AnimationEvents>() is { } events)
        {
            call?.Invoke(events);
        }
    }
}
