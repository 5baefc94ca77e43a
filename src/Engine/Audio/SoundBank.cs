namespace Engine.Audio;

/// <summary>A game's sound project: its events by name, and what parameters and states do to the buses.</summary>
public sealed class SoundBank : Asset
{
    public Dictionary<string, SoundAction[]> Events { get; } = [];

    /// <summary>The global parameter, from 0 to 1, that is the volume of a bus.</summary>
    public Dictionary<SoundBus, string> VolumeParameters { get; } = [];

    /// <summary>Buses that play quieter while a state group has a given value.</summary>
    public List<(string Group, string Value, SoundBus Bus, float Gain)> Ducks { get; } = [];

    /// <summary>Events that are posted on an emitter when one of its switches changes to a value.</summary>
    public Dictionary<(string Group, string Value), AudioEventRef> SwitchCues { get; } = [];

    /// <summary>Events that are posted whenever a global parameter falls to less than a limit.</summary>
    public Dictionary<string, (float Limit, AudioEventRef Event)> LowCues { get; } = [];

    public IEnumerable<SoundAction.Play> Plays => Events.Values.SelectMany(actions => actions).SelectMany(PlaysOf);

    public AudioEventRef Add(string name, params SoundAction[] actions)
    {
        Events.Add(name, actions);
        return new AudioEventRef(name);
    }

    /// <summary>Makes the samples of all short sounds in the background, so that none is late the first time. Loops can fade in late.</summary>
    public Task PrepareEffects()
    {
        var clips = Plays.Where(play => !play.Loop).SelectMany(play => play.Clips).ToList();
        return Task.Run(() => clips.ForEach(clip => _ = clip.Samples));
    }

    private static IEnumerable<SoundAction.Play> PlaysOf(SoundAction? action) => action switch
    {
        SoundAction.Play play => [play],
        SoundAction.Switch choice => choice.Cases.Values.Append(choice.Default).SelectMany(PlaysOf),
        _ => [],
    };
}
