namespace Content.Sounds;

/// <summary>Records sounds into a bank. A volume is the peak that the sound reaches in the mix.</summary>
public sealed class Studio(SoundBank bank)
{
    /// <summary>A dry sound that is heard often: its pitch varies a little each time.</summary>
    public AudioEventRef Effect(string name, float volume, params Note[][] layers) =>
        bank.Add(name, new SoundAction.Play(Synth.Clip(name, room: 0, layers)) { Volume = volume, PitchSpread = 1.2f, MinGap = 0.06f });

    /// <summary>A sound with a melody: always in tune, and with some room around it.</summary>
    public AudioEventRef Chime(string name, float volume, params Note[][] layers) =>
        bank.Add(name, new SoundAction.Play(Synth.Clip(name, room: 0.3f, layers)) { Volume = volume });

    /// <summary>The same recording, some semitones higher or lower.</summary>
    public AudioEventRef Pitched(AudioEventRef sound, float semitones) =>
        Variant(sound, $"{sound.Name}{semitones:+0.#;-0.#}", play => play with { Pitch = play.Pitch + semitones });

    public AudioEventRef Variant(AudioEventRef sound, string name, Func<SoundAction.Play, SoundAction.Play> change) =>
        bank.Events.ContainsKey(name) ? new AudioEventRef(name) : bank.Add(name, change((SoundAction.Play)bank.Events[sound.Name][0]));

    public AudioEventRef Loop(string name, float volume, float length, SoundBus bus, params Note[][] layers)
    {
        var clip = Synth.Loop(name, length, room: bus == SoundBus.Ambience ? 0.4f : 0, () => layers.SelectMany(layer => layer));
        return bank.Add(
            name, new SoundAction.Play(clip) { Volume = volume, Bus = bus, Loop = true, FadeIn = bus == SoundBus.Ambience ? 1 : 0 });
    }

    public AudioEventRef Stop(AudioEventRef loop, float fade = 0.08f) => bank.Add($"{loop.Name}_stop", new SoundAction.Stop(loop.Name, fade));

    public AudioEventRef Event(string name, params SoundAction[] actions) => bank.Add(name, actions);
}
