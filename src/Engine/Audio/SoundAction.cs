namespace Engine.Audio;

/// <summary>One step of what a posted event does.</summary>
public abstract record SoundAction
{
    private SoundAction()
    {
    }

    /// <summary>Plays one of the clips, drawn at random.</summary>
    public sealed record Play(params SoundClip[] Clips) : SoundAction
    {
        public SoundBus Bus { get; init; }
        public float Volume { get; init; } = 1;

        /// <summary>A loop plays once per emitter, until it is stopped.</summary>
        public bool Loop { get; init; }

        public float FadeIn { get; init; }

        /// <summary>In semitones.</summary>
        public float Pitch { get; init; }

        /// <summary>The random part of the pitch, in semitones either way, which keeps a repeated sound from tiring the ear.</summary>
        public float PitchSpread { get; init; }

        /// <summary>A parameter that raises the pitch by a semitone per unit, up to an octave.</summary>
        public string? PitchParameter { get; init; }

        /// <summary>Real seconds in which the same action is not played again, on any emitter.</summary>
        public float MinGap { get; init; } = 0.04f;
    }

    /// <summary>Fades out what another event started on the same emitter.</summary>
    public sealed record Stop(string Event, float Fade = 0) : SoundAction;

    /// <summary>Picks an action by the emitter's switch. A loop started this way follows the switch while it plays.</summary>
    public sealed record Switch(string Group, IReadOnlyDictionary<string, SoundAction> Cases, SoundAction? Default = null) : SoundAction;
}
