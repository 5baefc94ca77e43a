namespace Engine.Animation;

/// <summary>Code attached to a state. Each animator works on its own shallow copy, so a hook may keep state in its fields.</summary>
public abstract class AnimatorHook
{
    public virtual void OnEnter(Animator animator, AnimatorState state)
    {
    }

    /// <summary><paramref name="progress"/> is the number of times the motion has played so far.</summary>
    public virtual void OnFrame(Animator animator, AnimatorState state, float progress)
    {
    }

    public virtual void OnExit(Animator animator, AnimatorState state)
    {
    }

    internal AnimatorHook Duplicate() => (AnimatorHook)MemberwiseClone();
}
