namespace Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>: the motion it plays and the ways out of it, first match first.</summary>
public sealed class AnimatorState(string name, Motion motion)
{
    public string Name => name;

    /// <summary>A number for the name that is the same in every run.</summary>
    public int Hash { get; } = name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    public Motion Motion => motion;

    /// <summary>The float parameter that multiplies this state's speed.</summary>
    public string? SpeedParameter { get; init; }

    public List<AnimatorHook> Hooks { get; } = [];

    public List<AnimatorTransition> Transitions { get; } = [];

    /// <summary>Adds a way out; see <see cref="AnimatorTransition"/>.</summary>
    public AnimatorState To(AnimatorState target, Func<Animator, bool>? when = null, string? trigger = null, float after = 0, float fade = 0.1f)
    {
        Transitions.Add(new AnimatorTransition(target, when, trigger, after, fade));
        return this;
    }
}
