namespace Content.Sounds;

/// <summary>One sound of a patch, gliding between two pitches in hertz. Times are seconds; the release follows the length.</summary>
public readonly record struct Note(Patch Patch, float Start, float Length, float From, float To, float Gain)
{
    public float End => Start + Length + Patch.Release;

    /// <summary>The pitch of a name such as "C4", "F#5" or "Bb3".</summary>
    public static float Hertz(string name) => Hertz(Semitone(name[..^1]) + 12 * (name[^1] - '0' + 1));

    /// <summary>The pitch of a piano key, where 69 is the A at 440 Hz.</summary>
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Semitone(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        return natural >= 0 && name[1..] is ("" or "#" or "b")
            ? natural + (name[1..] == "#" ? 1 : name[1..] == "b" ? -1 : 0)
            : throw new FormatException($"\"{name}\" is not a note");
    }
}
