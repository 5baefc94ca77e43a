/*
 * Turns named events into voices on a mixer, using the actions that the sound bank lists for each
 * name. Post hands each action to Run, which resolves switches by the emitter's current values and
 * then stops or plays something. Switches belong to an emitter, states are global, and parameters
 * can be either. A new bank, state or global parameter recomputes the bus volumes, while a changed
 * switch can replace loops that are already playing. Reset returns all of this shared state to its
 * start.
 */
using System.Runtime.CompilerServices;

namespace Engine.Audio;

/// <summary>
/// The sound event layer: events are posted on a node, and switches, states and parameters shape what they play.
/// Nodes are only told apart here, never read, so a destroyed one can still be silenced. Main thread only.
/// </summary>
public static class AudioSystem
{
    private const float SwitchCrossfade = 0.6f;
    private const float SemitonesPerOctave = 12;

    /// <summary>
    /// Holds its nodes weakly, so remembering switches and parameters does not keep a node alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Node, EmitterState> Emitters = [];
    private static readonly Dictionary<string, string> States = [];
    private static readonly Dictionary<string, float> Parameters = [];
    /// <summary>
    /// Keyed by the action object alone, so the minimum gap is shared by all emitters.
    /// </summary>
    private static readonly Dictionary<SoundAction.Play, float> LastPlayed = new(ReferenceEqualityComparer.Instance);
    private static readonly HashSet<string> ReportedUnknown = [];

    // Not the game's generator: whether sound is on must not change a seeded run.
    private static Random variation = new(0);
    private static Node? globalEmitter;

    static AudioSystem() => Statics.OnReset(Reset);

    /// <summary>Raised for every posted event, heard or not.</summary>
    public static event Action<string, Node>? Posted;

    public static Mixer Mixer { get; private set; } = new();

    public static SoundBank? Bank
    {
        get;
        set
        {
            // The field is set first because UpdateBuses reads it through Bank.
            field = value;
            UpdateBuses();
            if (Mixer.HasOutput)
            {
                value?.PrepareEffects().Forget();
            }
        }
    }

    public static void Post(string eventName, Node emitter)
    {
        // Raised before the bank is looked at, so listeners also hear events posted without a
        // bank.
        Posted?.Invoke(eventName, emitter);
        if (Bank == null)
        {
            return;
        }

        if (Bank.Events.TryGetValue(eventName, out var actions))
        {
            foreach (var action in actions)
            {
                Run(action, eventName, emitter);
            }
        }
        else if (ReportedUnknown.Add(eventName))
        {
            Log.Warning($"The sound bank has no event \"{eventName}\"");
        }
    }

    public static void Stop(string eventName, Node emitter, float fade = 0) => Mixer.Stop(emitter, eventName, fade);

    public static void StopAll(Node emitter) => Mixer.Stop(emitter, null, 0);

    public static string? GetSwitch(string group, Node emitter) =>
        Emitters.TryGetValue(emitter, out var state) ? state.Switches.GetValueOrDefault(group) : null;

    public static void SetSwitch(string group, string value, Node emitter)
    {
        var state = Emitters.GetOrCreateValue(emitter);
        // The cue is posted before the new value is stored, so its own switches still see the old
        // one. A first value counts as a change, since the group was null until then.
        if (state.Switches.GetValueOrDefault(group) != value && Bank?.SwitchCues.GetValueOrDefault((group, value)) is { } cue)
        {
            Post(cue.Name, emitter);
        }

        state.Switches[group] = value;
        // Works on a copy, because Run writes to SwitchedLoops.
        foreach (var (eventName, (choice, playing)) in state.SwitchedLoops.ToArray())
        {
            if (Mixer.IsPlaying(emitter, eventName) && !ReferenceEquals(Choose(choice, emitter), playing))
            {
                // Stopping comes first: Run starts no loop while the event still plays on this
                // emitter, and a voice that is fading out no longer counts as playing.
                Stop(eventName, emitter, SwitchCrossfade);
                Run(choice, eventName, emitter);
            }
        }
    }

    public static string? GetState(string group) => States.GetValueOrDefault(group);

    public static void SetState(string group, string value)
    {
        States[group] = value;
        UpdateBuses();
    }

    /// <summary>The emitter's own value, else the global one, else null.</summary>
    public static float? GetParameter(string name, Node? emitter = null)
    {
        if (emitter != null && Emitters.TryGetValue(emitter, out var state) && state.Parameters.TryGetValue(name, out var own))
        {
            return own;
        }

        return Parameters.TryGetValue(name, out var global) ? global : null;
    }

    public static void SetParameter(string name, float value, Node? emitter = null)
    {
        if (emitter != null)
        {
            Emitters.GetOrCreateValue(emitter).Parameters[name] = value;
            return;
        }

        // The cue sounds on each drop that lands below the limit, not just on the crossing. With a
        // limit of 30, going from 50 to 25 and on to 20 posts it twice, and rising to 28 posts
        // nothing. A first value never does, as comparing with null is false. The old value is
        // needed here, so the new one is stored afterwards.
        if (Bank != null && Bank.LowCues.TryGetValue(name, out var cue) && value < cue.Limit && value < GetParameter(name))
        {
            Post(cue.Event.Name, globalEmitter ??= new Node("Global sounds"));
        }

        Parameters[name] = value;
        UpdateBuses();
    }

    private static void Run(SoundAction action, string eventName, Node emitter)
    {
        switch (Choose(action, emitter))
        {
            case SoundAction.Stop stop:
                Stop(stop.Event, emitter, stop.Fade);
                break;
            case SoundAction.Play { Loop: false } play when !IsTooSoon(play):
                Play(play, eventName, emitter);
                break;
            case SoundAction.Play { Loop: true } loop when !Mixer.IsPlaying(emitter, eventName):
                Play(loop, eventName, emitter);
                // Remembers the outer switch along with the chosen loop, so that SetSwitch can
                // choose again and compare.
                if (action is SoundAction.Switch choice)
                {
                    Emitters.GetOrCreateValue(emitter).SwitchedLoops[eventName] = (choice, loop);
                }

                break;
        }
    }

    private static SoundAction? Choose(SoundAction? action, Node emitter)
    {
        // A case may itself be a switch, so this goes on until it reaches another action or null,
        // which plays nothing.
        while (action is SoundAction.Switch choice)
        {
            action = choice.Cases.GetValueOrDefault(GetSwitch(choice.Group, emitter) ?? "") ?? choice.Default;
        }

        return action;
    }

    private static bool IsTooSoon(SoundAction.Play play)
    {
        var now = Time.RealElapsed;
        if (LastPlayed.TryGetValue(play, out var last) && now - last < play.MinGap)
        {
            return true;
        }

        // Only a permitted play is recorded. With a gap of 0.1, a play at 2.00 blocks one at 2.05
        // but not one at 2.11, so rapid posts are thinned rather than silenced for good.
        LastPlayed[play] = now;
        return false;
    }

    private static void Play(SoundAction.Play play, string eventName, Node emitter)
    {
        var raise = play.PitchParameter is { } parameter ? GetParameter(parameter, emitter) ?? 0 : 0;
        // The parameter can only raise the pitch, by at most an octave, and the spread goes both
        // ways. A pitch of 0, a parameter of 7 and a spread of 1 give 6 to 8 semitones; 12
        // semitones double the rate.
        var semitones = play.Pitch + Math.Clamp(raise, 0, SemitonesPerOctave) + (variation.NextSingle() * 2 - 1) * play.PitchSpread;
        var clip = play.Clips[variation.Next(play.Clips.Length)];
        var rate = MathF.Pow(2, semitones / SemitonesPerOctave);
        Mixer.Play(new VoiceStart(emitter, eventName, clip, play.Bus, play.Volume, play.Loop, rate, play.FadeIn));
    }

    private static void UpdateBuses()
    {
        if (Bank == null)
        {
            return;
        }

        for (var bus = SoundBus.Effects; bus <= SoundBus.Music; bus++)
        {
            // An unset parameter means full volume. Matching ducks multiply: a parameter of 0.8
            // and a duck of 0.5 give 0.4.
            var volume = Bank.VolumeParameters.TryGetValue(bus, out var parameter) ? Math.Clamp(GetParameter(parameter) ?? 1, 0, 1) : 1;
            foreach (var duck in Bank.Ducks)
            {
                if (duck.Bus == bus && GetState(duck.Group) == duck.Value)
                {
                    volume *= duck.Gain;
                }
            }

            Mixer.SetBusVolume(bus, volume);
        }
    }

    private static void Reset()
    {
        Emitters.Clear();
        States.Clear();
        Parameters.Clear();
        LastPlayed.Clear();
        ReportedUnknown.Clear();
        variation = new Random(0);
        globalEmitter = null;
        Posted = null;
        // Passes through the setter, where UpdateBuses returns early on the null bank.
        Bank = null;
        Mixer = new Mixer();
    }

    private sealed class EmitterState
    {
        public Dictionary<string, string> Switches { get; } = [];
        public Dictionary<string, float> Parameters { get; } = [];
        /// <summary>
        /// Entries outlive their loops, so SetSwitch asks the mixer whether one still plays.
        /// </summary>
        public Dictionary<string, (SoundAction.Switch Choice, SoundAction.Play Playing)> SwitchedLoops { get; } = [];
    }
}
