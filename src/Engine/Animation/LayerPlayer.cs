/*
 * Runs a state machine whose states each play a motion, and adds the sampled bone offsets to the
 * skeleton. Each Step takes at most one transition, advances Progress, samples the motion, then
 * fires its events and calls the hooks. A change of state goes through Enter, which exits the old
 * state first and keeps the last pose to fade from.
 */
namespace Engine.Animation;

/// <summary>Runs one layer of a graph for one animator.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, Skeleton skeleton)
{
    private readonly Dictionary<AnimatorState, AnimatorHook[]> hooksByState = [];
    private AnimatorHook[] hooks = [];
    private BonePose[] pose = [];
    private BonePose[] fadingFrom = [];
    private float fadeSeconds;
    private float sinceEntry;

    public AnimatorState? State { get; private set; }

    /// <summary>
    /// Counted in motion lengths and not wrapped: 2.25 in a loop is a quarter into the third pass.
    /// </summary>
    public float Progress { get; private set; }

    public void Play(string stateName, float progress)
    {
        if (layer.States.Find(state => state.Name == stateName) is { } found)
        {
            Enter(found, 0);
            Progress = progress;
        }
    }

    public void Step(AnimatorGraph graph, float delta)
    {
        if (State is null)
        {
            if (layer.States.Count == 0)
            {
                return;
            }

            Enter(layer.States[0], 0);
        }

        if ((Take(layer.FromAnyState) ?? Take(State!.Transitions)) is { } transition)
        {
            Enter(transition.Target, transition.Fade);
        }

        var state = State!;
        var motion = graph.MotionOf(state);
        var speed = state.SpeedParameter is null ? 1 : MathF.Max(0, animator.GetFloat(state.SpeedParameter));
        var before = Progress;
        // A delta of 0.5 at speed 1 adds 0.25 to a motion of 2 seconds. The floor keeps a zero
        // length from dividing by zero.
        Progress += delta * speed / MathF.Max(motion.Length, 0.001f);
        sinceEntry += delta;
        Sample(motion);
        FireEvents(motion, before, Progress);
        foreach (var hook in hooks)
        {
            hook.OnFrame(animator, state, Progress);
        }
    }

    /// <summary>Leaves the current state; the next step starts over.</summary>
    public void Exit()
    {
        var (leaving, leavingHooks) = (State, hooks);
        (State, hooks, Progress) = (null, [], 0);
        foreach (var hook in leavingHooks)
        {
            hook.OnExit(animator, leaving!);
        }
    }

    private AnimatorTransition? Take(List<AnimatorTransition> transitions)
    {
        foreach (var transition in transitions)
        {
            // Without a trigger, a transition to the current state is ignored, or one from any
            // state could restart it on each step. A trigger may re-enter the state, and is reset
            // only when its transition is taken.
            var wanted = transition.Trigger is null ? transition.Target != State : animator.IsTriggered(transition.Trigger);
            if (wanted && Progress >= transition.After && (transition.When?.Invoke(animator) ?? true))
            {
                if (transition.Trigger is not null)
                {
                    animator.ResetTrigger(transition.Trigger);
                }

                return transition;
            }
        }

        return null;
    }

    private void Enter(AnimatorState state, float fade)
    {
        Exit();
        // The pose is already blended, so a fade that interrupts another starts from what was last
        // sampled.
        pose.CopyTo(fadingFrom, 0);
        (State, fadeSeconds, sinceEntry) = (state, fade, 0);
        if (!hooksByState.TryGetValue(state, out hooks!))
        {
            hooksByState[state] = hooks = [.. state.Hooks.Select(hook => hook.Duplicate())];
        }

        foreach (var hook in hooks)
        {
            hook.OnEnter(animator, state);
        }
    }

    private void Sample(Motion motion)
    {
        // Binding can add bones to the skeleton, so it has to come before the size check.
        var binding = skeleton.Bind(motion);
        if (pose.Length < skeleton.Count)
        {
            pose = new BonePose[skeleton.Count];
            fadingFrom = [.. fadingFrom, .. Enumerable.Repeat(BonePose.Rest, skeleton.Count - fadingFrom.Length)];
        }

        Array.Fill(pose, BonePose.Rest);
        var place = motion.Loop ? Progress % 1 : MathF.Min(Progress, 1);
        for (var i = 0; i < binding.Length; i++)
        {
            if (binding[i] >= 0)
            {
                pose[binding[i]] = motion.Tracks[i].At(place);
            }
        }

        if (sinceEntry < fadeSeconds)
        {
            for (var i = 0; i < pose.Length; i++)
            {
                pose[i] = BonePose.Lerp(fadingFrom[i], pose[i], sinceEntry / fadeSeconds);
            }
        }

        skeleton.Add(pose);
    }

    private void FireEvents(Motion motion, float from, float to)
    {
        foreach (var (progress, fire) in motion.Events)
        {
            // For a loop this is the event's first pass at or after the step's start: an event at
            // 0.25 in a step from 1.9 to 2.3 is due at 2.25. The end is exclusive, so an event
            // exactly there waits for the next step.
            var due = motion.Loop ? progress + MathF.Ceiling(from - progress) : progress;
            if (due >= from && due < to)
            {
                fire(animator);
            }
        }
    }
}
