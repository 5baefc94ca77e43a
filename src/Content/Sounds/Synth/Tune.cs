namespace Content.Sounds;

/// <summary>
/// A loop in three parts: the verse, the verse again on the second instrument, and the bridge on both. Every line is a grid of
/// eighth notes in which "-" holds the note before it and "." rests. Backing lines are one bar long and follow the chords.
/// </summary>
public sealed record Tune(string Name, float BeatsPerMinute, Patch Lead, Patch SecondLead)
{
    public required Part Verse { get; init; }
    public required Part Bridge { get; init; }

    /// <summary>In steps of the chord: 1, 3, 5, 8, 10 and 12, or "c" for the whole chord.</summary>
    public required string BassLine { get; init; }

    /// <inheritdoc cref="BassLine"/>
    public required (Patch Patch, string Line) Backing { get; init; }

    /// <summary>Any of k(ick), s(nare), h(at), t(om) and w(ood) at each step.</summary>
    public required string Drums { get; init; }

    /// <summary>How late the off-beats come, as a share of a step.</summary>
    public float Swing { get; init; }

    public float Room { get; init; } = 0.3f;

    private float StepLength => 30 / BeatsPerMinute;
    private int StepsPerBar => BassLine.Split(' ').Length;

    public SoundClip ToClip() => Synth.Loop(Name, TimeOf((2 * Verse.Bars + Bridge.Bars) * StepsPerBar), Room, () =>
    [
        .. Accompany(Verse, 0),
        .. Melody(Verse, 0, Lead, 1),
        .. Accompany(Verse, Verse.Bars),
        .. Melody(Verse, Verse.Bars, SecondLead, 1),
        .. Accompany(Bridge, 2 * Verse.Bars),
        .. Melody(Bridge, 2 * Verse.Bars, Lead, 0.85f),
        .. Melody(Bridge, 2 * Verse.Bars, SecondLead, 0.4f, octave: 0.5f),
    ]);

    private static Note[] Drum(char letter, float at) => letter switch
    {
        'k' => Patches.Thump.Sweep(130, 42, 0.14f, at, 0.95f),
        't' => Patches.Thump.Sweep(190, 110, 0.16f, at, 0.55f),
        's' => [.. Patches.Puff.Sweep(2200, 1500, 0.11f, at, 0.6f), .. Patches.Pop.Sweep(230, 170, 0.07f, at, 0.35f)],
        'h' => Patches.Puff.Sweep(6000, 6000, 0.02f, at, 0.16f),
        'w' => Patches.Knock.Sweep(820, 800, 0.06f, at, 0.3f),
        _ => throw new FormatException($"'{letter}' is not a drum"),
    };

    /// <summary>The pitches of a step of a chord, whose root is taken from the octave that starts at <paramref name="lowestKey"/>.</summary>
    private static IEnumerable<float> Pitches(string chord, string step, int lowestKey)
    {
        var root = lowestKey + (Note.Semitone(chord.TrimEnd('m')) - lowestKey + 120) % 12;
        var third = chord.EndsWith('m') ? 3 : 4;
        int[] intervals = step switch
        {
            "1" => [0],
            "3" => [third],
            "5" => [7],
            "8" => [12],
            "10" => [12 + third],
            "12" => [19],
            "c" => [0, third, 7],
            _ => throw new FormatException($"\"{step}\" is not a step of a chord"),
        };
        return intervals.Select(interval => Note.Hertz(root + interval));
    }

    private float TimeOf(int step) => (step + step % 2 * Swing) * StepLength;

    private IEnumerable<(string Token, float Start, float Length)> Read(string bar, int barIndex)
    {
        var tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (tokens.Length != StepsPerBar)
        {
            throw new FormatException($"{Name}: the bar \"{bar}\" does not have {StepsPerBar} steps");
        }

        foreach (var (step, token) in tokens.Index().Where(cell => cell.Item is not ("-" or ".")))
        {
            var steps = 1 + tokens.Skip(step + 1).TakeWhile(next => next == "-").Count();
            yield return (token, TimeOf(barIndex * StepsPerBar + step), (steps - 0.15f) * StepLength);
        }
    }

    private IEnumerable<Note> Melody(Part part, int firstBar, Patch patch, float gain, float octave = 1) =>
        from bar in part.Melody.Split('|').Index()
        from note in Read(bar.Item, firstBar + bar.Index)
        let pitch = Note.Hertz(note.Token) * octave
        select new Note(
            patch, note.Start, note.Length, pitch, pitch, gain * (float.IsFinite(patch.Decay) && patch.Decay < 0.5f ? 0.85f : 0.5f));

    private IEnumerable<Note> Accompany(Part part, int firstBar) => part.Chords.Split(' ').SelectMany<string, Note>((chord, bar) =>
    [
        .. Follow(chord, firstBar + bar, Patches.Bass, BassLine, lowestKey: 38, gain: 0.55f),
        .. Follow(chord, firstBar + bar, Backing.Patch, Backing.Line, lowestKey: 53, gain: 0.26f),
        .. Follow(chord, firstBar + bar, Patches.Strings, "c" + string.Concat(Enumerable.Repeat(" -", StepsPerBar - 1)), 55, 0.1f),
        .. Read(Drums, firstBar + bar).SelectMany(hit => hit.Token.SelectMany(letter => Drum(letter, hit.Start))),
    ]);

    private IEnumerable<Note> Follow(string chord, int bar, Patch patch, string line, int lowestKey, float gain) =>
        from note in Read(line, bar)
        from pitch in Pitches(chord, note.Token, lowestKey)
        select new Note(patch, note.Start, note.Length, pitch, pitch, gain);

    /// <param name="Chords">One a bar, such as "C" or "F#m".</param>
    /// <param name="Melody">Note names, with "|" between bars.</param>
    public sealed record Part(string Chords, string Melody)
    {
        public int Bars => Chords.Split(' ').Length;
    }
}
