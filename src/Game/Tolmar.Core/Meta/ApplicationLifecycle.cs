using Tolmar.Common;

/// <summary>Merges pause and focus into one "paused" value, and tells each subscriber only when it changes.</summary>
public sealed class ApplicationLifecycle : Component
{
    private readonly ListenerList<PauseAction> m_onPauseEvents = new();

    /// <summary>A window without focus plays on, and is then minimised or closed with no change of the merged value.</summary>
    public event Action? PausedWithoutFocus;

    /// <param name="action">Receives true when the player leaves the game and false when they return.</param>
    public IDisposable Subscribe(Action<bool> action)
    {
        var entry = new PauseAction(action);
        m_onPauseEvents.Add(entry);
        return new Unsubcriber(() => m_onPauseEvents.Remove(entry));
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnPause(bool paused)
    {
        Relay(paused);
        if (paused && !App.IsFocused)
        {
            PausedWithoutFocus?.Invoke();
        }
    }

    protected override void OnFocus(bool focused) => Relay(!focused);

    private void Relay(bool paused)
    {
        foreach (var entry in m_onPauseEvents.Snapshot)
        {
            if (entry.LastPauseState != paused)
            {
                Log.Guard(entry.Action, paused);
                entry.LastPauseState = paused;
            }
        }
    }

    private sealed class PauseAction(Action<bool> action)
    {
        public Action<bool> Action { get; } = action;

        public bool? LastPauseState { get; set; }
    }
}
