namespace UI.FSM;

/// <summary>
/// A view that moves only along registered moves. The moves are shared by all machines of a state type; their actions are not.
/// </summary>
public abstract class DictionaryFSM<TState> : Component
    where TState : struct, Enum
{
    private static readonly Dictionary<TState, HashSet<TState>> statesMap = [];

    private readonly Dictionary<(TState From, TState To), Action> transitionsMap = [];

    protected TState currentStateInternal;

    static DictionaryFSM() => Statics.OnReset(statesMap.Clear);

    public void StartWith(TState state) => currentStateInternal = state;

    public void AddState(TState from, TState to)
    {
        statesMap.TryAdd(from, []);
        statesMap[from].Add(to);
    }

    public void AddState(TState from, TState to, Action action)
    {
        AddState(from, to);
        AddTransition(from, to, action);
    }

    public void AddTransition(TState from, TState to, Action action) => transitionsMap[(from, to)] = action;

    public bool CanGoTo(TState next) => statesMap[currentStateInternal].Contains(next);

    public bool CanTransitionTo(TState next, out Action? action) => transitionsMap.TryGetValue((currentStateInternal, next), out action);

    /// <summary>The move's action runs while the state is still the old one.</summary>
    public bool GoTo(TState next)
    {
        if (!CanGoTo(next))
        {
            return false;
        }

        CanTransitionTo(next, out var action);
        action?.Invoke();
        currentStateInternal = next;
        return true;
    }
}
