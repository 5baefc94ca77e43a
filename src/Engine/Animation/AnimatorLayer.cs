namespace Engine.Animation;

/// <summary>One state machine of a graph. It starts in its first state, and its poses add to those of earlier layers.</summary>
public sealed class AnimatorLayer
{
    public List<AnimatorState> States { get; } = [];

    /// <summary>Ways out of every state, tried before the state's own. Only a trigger restarts the current state.</summary>
    public List<AnimatorTransition> FromAnyState { get; } = [];

    public AnimatorState Add(string name, Motion motion, string? speedParameter = null)
    {
        var state = new AnimatorState(name, motion) { SpeedParameter = speedParameter };
        States.Add(state);
        return state;
    }

    public AnimatorLayer AnyTo(AnimatorState target, Func<Animator, bool>? when = null, string? trigger = null, float fade = 0.08f)
    {
        FromAnyState.Add(new AnimatorTransition(target, when, trigger, 0, fade));
        return this;
    }
}
