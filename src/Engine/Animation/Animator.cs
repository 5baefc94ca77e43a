namespace Engine.Animation;

/// <summary>Poses the named bones below its node by running an <see cref="AnimatorGraph"/>. It never moves its own node.</summary>
public sealed class Animator : Component
{
    private AnimatorGraph? graph;

    [Transient]
    private Playback? playback;

    /// <summary>Raised by <see cref="Signal"/>, for motion events that only announce a moment.</summary>
    public event Action<string>? Signalled;

    /// <summary>Changing to an override of the same graph keeps the current states and parameters.</summary>
    public AnimatorGraph? Graph
    {
        get => graph;
        set
        {
            if (value?.Layers != graph?.Layers)
            {
                playback?.Rest();
                playback = null;
            }

            graph = value;
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps moving while game time is stopped.</summary>
    public bool RealTime { get; set; }

    private Playback Running => playback ??= new Playback(this);

    public bool HasParameter(string name) => graph is not null && graph.Parameters.ContainsKey(name);

    public float GetFloat(string name) => Running.Values.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => Running.Values[name] = value;

    /// <summary>Eases a parameter towards a value, covering most of the way in <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float delta) =>
        SetFloat(name, dampTime > 0 ? float.Lerp(value, GetFloat(name), MathF.Exp(-delta / dampTime)) : value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name)
    {
        if (!IsTriggered(name))
        {
            Running.Triggers.Add(name);
        }
    }

    public void ResetTrigger(string name) => Running.Triggers.Remove(name);

    public bool IsTriggered(string name) => Running.Triggers.Contains(name);

    /// <summary>Jumps to a state without blending. An unknown state is ignored.</summary>
    public void Play(string state, int layer = 0, float progress = 0) => Player(layer)?.Play(state, progress);

    public AnimatorState? State(int layer = 0) => Player(layer)?.State;

    /// <summary>How many times the current state's motion has played; it counts on past 1.</summary>
    public float Progress(int layer = 0) => Player(layer)?.Progress ?? 0;

    /// <summary>Seconds of the first motion with exactly this name; 0 when there is none.</summary>
    public float MotionLength(string name)
    {
        for (var layer = 0; layer < graph?.Layers.Count; layer++)
        {
            foreach (var state in graph.Layers[layer].States)
            {
                if (graph.MotionOf(state) is var motion && motion.Name == name)
                {
                    return motion.Length;
                }
            }
        }

        return 0;
    }

    public void Signal(string name) => Signalled?.Invoke(name);

    /// <summary>Advances by some seconds and poses the bones. The frame loop does this by itself.</summary>
    public void Step(float delta)
    {
        if (graph is not { } current)
        {
            return;
        }

        var running = Running;
        foreach (var player in running.Players)
        {
            player.Step(current, delta);
        }

        running.Skeleton.Apply();
    }

    protected override void OnAnimate() => Step((RealTime ? Time.RealDelta : Time.Delta) * Speed);

    protected override void OnDisable()
    {
        foreach (var player in playback?.Players ?? [])
        {
            player.Exit();
        }
    }

    private LayerPlayer? Player(int layer) => (uint)layer < Running.Players.Length ? Running.Players[layer] : null;

    private sealed class Playback
    {
        public Playback(Animator animator)
        {
            Skeleton = new Skeleton(animator.Node);
            Values = new(animator.graph?.Parameters ?? []);
            Players = [.. (animator.graph?.Layers ?? []).Select(layer => new LayerPlayer(animator, layer, Skeleton))];
        }

        public Skeleton Skeleton { get; }

        public Dictionary<string, float> Values { get; }

        public List<string> Triggers { get; } = [];

        public LayerPlayer[] Players { get; }

        public void Rest() => Skeleton.Apply();
    }
}
