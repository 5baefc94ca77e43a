namespace Tolmar.UI;

/// <summary>A view with an enumeration of looks. A change of state plays the clip that the view's table names for it.</summary>
public abstract class StateTimelinedMonobehaviour<TState> : Component
    where TState : struct, Enum
{
    /// <summary>Content sets the starting state; code changes it through <see cref="State"/>.</summary>
    public TState currentState;

    public StateTimelineConfig stateTimelineConfig = null!;

    /// <summary>The enumeration's zero value until the first change.</summary>
    protected TState prevState;

    public virtual TState State
    {
        get => currentState;
        set => SetStateSafe(value, null);
    }

    private string currentStateStringified => currentState.ToString();

    /// <summary>Ends when the transition has, and never inside the call.</summary>
    public async Task SetStateAsync(TState value)
    {
        var isDone = false;
        SetStateSafe(value, () => isDone = true);
        await Frames.Until(() => isDone);
    }

    /// <summary>Plays a transition even when the state stays the same.</summary>
    public void SetStateForce(TState value, Action? callback = null) =>
        SetStateInternal(value, stateTimelineConfig.HandleTransitionFromTo, callback);

    /// <summary>Plays only the new state's entry clip.</summary>
    public void SetStateNoTransition(TState value, Action? callback = null) =>
        SetStateInternal(value, stateTimelineConfig.HandleImmediateTo, callback);

    public void PlayEffects(string fxName) => stateTimelineConfig.PlayEffects(fxName);

    protected override void OnEnable()
    {
        stateTimelineConfig.HandleTransitionTo(currentStateStringified, null);
        stateTimelineConfig.HandleStateLoops(currentStateStringified);
    }

    protected void SetStateSafe(TState value, Action? callback)
    {
        if (EqualityComparer<TState>.Default.Equals(value, currentState))
        {
            callback?.Invoke();
        }
        else
        {
            SetStateForce(value, callback);
        }
    }

    protected virtual void OnSetState(TState prevState, TState nextState)
    {
    }

    // With no clip to play, the callback runs while State still reads the old value.
    private void SetStateInternal(TState value, Action<string, string, Action?> handler, Action? callback)
    {
        handler(currentStateStringified, value.ToString(), callback);
        currentState = value;
        OnSetState(prevState, value);
        prevState = currentState;
    }
}
