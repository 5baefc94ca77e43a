/*
 * States are added by name, ChangeState selects one, and Update executes it. The first Update
 * enters the state recorded last, and later changes exit the old state and enter the new one
 * immediately.
 */
namespace AI.Core;

/// <summary>Runs one state a frame. Until its first update a change of state is only recorded.</summary>
public sealed class StateController<T>(Component owner) : IStateController<T>
    where T : notnull
{
    private readonly Dictionary<T, BaseState<T>> states = [];
    private BaseState<T>? currentState;
    private bool initialized;

    public Component owner { get; set; } = owner;

    public BaseState<T> AddState(T name)
    {
        var state = new BaseState<T>(this);
        // Throws if the name is already taken.
        states.Add(name, state);
        return state;
    }

    public void ChangeState(T id)
    {
        if (!states.TryGetValue(id, out var state))
        {
            Log.Warning($"Please add state: {id}");
        }
        else if (!initialized)
        {
            currentState = state;
        }
        else if (state != currentState)
        {
            currentState?.Exit();
            // Assigned before Enter, so a change made inside Enter exits the right state.
            currentState = state;
            state.Enter();
        }
    }

    public void Update()
    {
        if (!initialized)
        {
            // Set before Enter, so a change made there is carried out and not just recorded.
            initialized = true;
            currentState?.Enter();
        }

        currentState?.Execute();
    }
}
