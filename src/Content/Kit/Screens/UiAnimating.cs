using Tolmar.UI;

namespace Content.Kit;

/// <summary>Gives nodes their clips: the rows of a state view's table, players of their own, and a few idle motions.</summary>
public static class UiAnimating
{
    extension(Node node)
    {
        /// <summary>Adds a state view with an empty table, which the calls below fill.</summary>
        public Node WithView<TState>(StateTimelinedMonobehaviour<TState> view)
            where TState : struct, Enum
        {
            view.stateTimelineConfig = node.Add(new StateTimelineConfig());
            return node.With(view);
        }

        /// <summary>
        /// The clip that enters a state. The view's starting state is shown at once, so call this when the children are in place.
        /// </summary>
        public Node State<TState>(TState state, Clip clip)
            where TState : struct, Enum
        {
            var (table, player) = (TableOf<TState>(node), node.Add(new ClipPlayer(clip)));
            table.stateFallbackTransitions = [.. table.stateFallbackTransitions, new(state.ToString(), player)];
            if (node.Get<StateTimelinedMonobehaviour<TState>>()?.State.Equals(state) == true)
            {
                player.ShowEnd();
            }

            return node;
        }

        public Node Transition<TState>(TState from, TState to, Clip clip)
            where TState : struct, Enum
        {
            var table = TableOf<TState>(node);
            table.stateTransitions = [.. table.stateTransitions, new(from.ToString(), to.ToString(), node.Add(new ClipPlayer(clip)))];
            return node;
        }

        /// <summary>A clip that repeats during a state; leaving the state shows its first pose.</summary>
        public Node Loop<TState>(TState state, Clip clip)
            where TState : struct, Enum
        {
            var table = TableOf<TState>(node);
            table.stateLoops = [.. table.stateLoops, new(state.ToString(), node.Add(new ClipPlayer(clip.Looping())))];
            return node;
        }

        /// <summary>A named one-shot clip of the table that was added last.</summary>
        public Node Effect(string name, Clip clip)
        {
            var table = node.GetAll<StateTimelineConfig>().LastOrDefault() ?? node.Add<StateTimelineConfig>();
            table.effects = [.. table.effects, new(name, node.Add(new ClipPlayer(clip)))];
            return node;
        }

        /// <summary>A player for code to start.</summary>
        public Node Player(Clip clip, out ClipPlayer player) => node.With(new ClipPlayer(clip), out player);

        /// <summary>Plays a clip whenever the node is shown.</summary>
        public Node Plays(Clip clip) => node.With(new ClipPlayer(clip) { PlayOnEnable = true });

        public Node Pulsing(float scale = 1.08f, float seconds = 1) => node.Plays(Clip.Of(0).Pulse(scale, seconds).Looping());

        public Node Spinning(float seconds) => node.Plays(Clip.Of(seconds).Roll(0, -360, Ease.Linear).Looping());

        /// <summary>Floats up and down about the place that the node has by now.</summary>
        public Node Bobbing(float height = 14, float seconds = 3) => node.Plays(Clip.Of(0).Bob(node, height, seconds).Looping());

        /// <summary>Springs in whenever the node is shown.</summary>
        public Node PopsIn(float delay = 0) => node.Plays(Clip.Of(delay).Then(0.3f).Scale(0, 1, Ease.OutBack));
    }

    extension(Clip clip)
    {
        /// <summary>Next, swells the current node and lets it back.</summary>
        public Clip Pulse(float scale, float seconds) =>
            clip.Then(seconds / 2).Scale(1, scale, Ease.InOutSine).Then(seconds / 2).Scale(scale, 1, Ease.InOutSine);

        /// <summary>Next, lifts a node and lets it down.</summary>
        public Clip Bob(Node node, float height, float seconds) => clip
            .Then(seconds / 2).Slide(node, default, new Vector2(0, height), Ease.InOutSine)
            .Then(seconds / 2).Slide(node, new Vector2(0, height), default, Ease.InOutSine);

        /// <summary>Next, rocks the current node from side to side.</summary>
        public Clip Wiggle(float degrees = 8) =>
            clip.Then(0.08f).Roll(0, degrees).Then(0.14f).Roll(degrees, -degrees).Then(0.12f).Roll(-degrees, degrees / 2).Then(0.1f)
                .Roll(degrees / 2, 0);
    }

    private static StateTimelineConfig TableOf<TState>(Node node)
        where TState : struct, Enum => node.Get<StateTimelinedMonobehaviour<TState>>() is { } view
        ? view.stateTimelineConfig ??= node.Add<StateTimelineConfig>()
        : node.GetOrAdd<StateTimelineConfig>();
}
