namespace AI.Core;

/// <summary>Runs one state a frame. Until its first update a change of state is only recorded.</summary>
public sealed class StateController<T>(Component owner) : IStateController<T>
    where T : notnull
{
    private readonly Dictionary<T, BaseState<T>> _states = [];
    private BaseState<T>? _currentState;
    private bool _initialized;

    public Component owner { get; set; } = owner;

    public BaseState<T> AddState(T name)
    {
        var state = new BaseState<T>(this);
        _states.Add(name, state);
        return state;
    }

    public void ChangeState(T id)
    {
        if (!_states.TryGetValue(id, out var state))
        {
            Log.Warning($"Please add state: {id}");
        }
        else if (!_initialized)
        {
            _currentState = state;
        }
        else if (state != _currentState)
        {
            _currentState?.Exit();
            _currentState = state;
            state.Enter();
        }
    }

    public void Update()
    {
        if (!_initialized)
        {
            _initialized = true;
            _currentState?.Enter();
        }

        _currentState?.Execute();
    }
}
