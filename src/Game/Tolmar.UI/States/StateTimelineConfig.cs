/*
 * Finds and plays the clips for a view's changes of state. A change first swaps the loops, then
 * looks for a row for the exact pair of states, then for a fallback row for the new state, and
 * otherwise only runs the callback. Loops and effects register their own ending in a shared list
 * that the next change empties. The transition clip is tracked apart from them, so that a new one
 * stops the one before.
 */
using Tolmar.Common;

namespace Tolmar.UI;

/// <summary>A view's table of clips. States are the member names of its enumeration, compared exactly.</summary>
public sealed class StateTimelineConfig : Component, IDisposable
{
    public static bool enableDebugLogsGlobal;

    public StateTransitionConfig[] stateTransitions = [];
    public StateTransitionFallbackConfig[] stateFallbackTransitions = [];
    public StateLoopConfig[] stateLoops = [];
    public EffectConfig[] effects = [];
    public bool enableDebugLogs;

    /// <summary>Ends the loops and effects started since the last change of state.</summary>
    private readonly List<Action> unsubscribe = [];

    private ClipPlayer? currentStateDirector;
    private Logger? _logger;

    static StateTimelineConfig() => Statics.OnReset(() => enableDebugLogsGlobal = false);

    /// <summary>
    /// Null unless the global switch is on in a development build; the callers' null checks then
    /// skip building the message as well.
    /// </summary>
    private Logger? DebugLog => enableDebugLogsGlobal && App.IsDevelopment ? _logger ??= Logger.GetLogger((Node.Parent ?? Node).Name) : null;

    public void HandleTransitionFromTo(string from, string to, Action? callback)
    {
        DebugLog?.Log($"HANDLE {from} -> {to}");
        // Comes before the transition, because ending the old loops and effects writes their
        // poses, which would otherwise land on top of the new clip's start.
        HandleStateLoops(to);
        // A row counts as found even when its clip is null: the change is then immediate and the
        // fallback is not tried.
        if (Array.Find(stateTransitions, row => row.fromState == from && row.toState == to) is { } transition)
        {
            DebugLog?.Log($"<color=green>TRANSITION {from} -> {to}</color>");
            PlayTransition(transition.director, callback);
        }
        else
        {
            HandleTransitionTo(to, callback);
        }
    }

    public void HandleTransitionTo(string to, Action? callback)
    {
        if (Array.Find(stateFallbackTransitions, row => row.toState == to) is { } entry)
        {
            DebugLog?.Log($"<color=orange>FALLBACK -> {to}</color>");
            PlayTransition(entry.director, callback);
        }
        else
        {
            DebugLog?.Log($"<color=red>NO FALLBACK -> {to}</color>");
            // The callback must run here too, or SetStateAsync would wait forever for a state that
            // has no clip.
            callback?.Invoke();
        }
    }

    /// <summary>
    /// The old state serves only the log; rows for an exact pair are passed over.
    /// </summary>
    public void HandleImmediateTo(string from, string to, Action? callback)
    {
        DebugLog?.Log($"HANDLE IMMEDIATE {from} -> {to}");
        HandleStateLoops(to);
        HandleTransitionTo(to, callback);
    }

    /// <summary>Running loops go back to their first pose and running effects jump to their last; then the state's own loops start.</summary>
    public void HandleStateLoops(string to)
    {
        Dispose();
        foreach (var (_, director) in stateLoops.Where(row => row.toState == to))
        {
            DebugLog?.Log($"<color=green>STATE LOOP -> {to}</color>");
            director.Play();
            unsubscribe.Add(() => StopAt(director, director.InitialTime));
        }
    }

    /// <summary>
    /// Plays all effects of that name, whereas PlayEffectsAsync plays and awaits only the first. An
    /// unknown name does nothing.
    /// </summary>
    public void PlayEffects(string _name)
    {
        foreach (var effect in effects.Where(row => row.name == _name))
        {
            Prepare(effect).Play();
        }
    }

    public Task PlayEffectsAsync(string _name) =>
        Array.Find(effects, row => row.name == _name) is { } effect ? Prepare(effect).PlayAsync() : Task.CompletedTask;

    /// <summary>
    /// Only stops the clips. Their registered endings stay in the list, so the next change of state
    /// still moves them to their last pose.
    /// </summary>
    public void StopEffects()
    {
        foreach (var effect in effects)
        {
            effect.director.Stop();
        }
    }

    public void StopEffects(string _name)
    {
        foreach (var effect in effects.Where(row => row.name == _name))
        {
            effect.director.Stop();
        }
    }

    /// <summary>
    /// Runs at every change of state as well, so the component stays usable afterwards.
    /// </summary>
    public void Dispose()
    {
        // A stopped effect may make a call that changes the state again.
        Action[] stops = [.. unsubscribe];
        unsubscribe.Clear();
        foreach (var stop in stops)
        {
            stop();
        }
    }

    private static void StopAt(ClipPlayer director, float time)
    {
        director.Stop();
        director.Time = time;
        // The clip no longer runs, so the pose for the new time has to be applied by hand.
        director.Evaluate();
    }

    private ClipPlayer Prepare(EffectConfig effect)
    {
        var director = effect.director;
        director.Stop();
        // Registered before the clip plays, so a change of state during the effect can already end
        // it.
        unsubscribe.Add(() => StopAt(director, director.Duration));
        return director;
    }

    private void PlayTransition(ClipPlayer? director, Action? callback)
    {
        currentStateDirector?.Stop();
        // Set before the callback runs, so a callback that starts another transition finds the
        // right clip to stop.
        currentStateDirector = director;
        if (director is null)
        {
            callback?.Invoke();
        }
        else
        {
            director.PlayWithCallback(callback);
        }
    }
}
