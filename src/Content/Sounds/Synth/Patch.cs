namespace Content.Sounds;

/// <summary>An instrument: a soft wave or a band of noise under an envelope. Times are seconds.</summary>
public sealed class Patch
{
    private const int TableSize = 1024;
    private const float Step = 1f / Mixer.SampleRate;
    private const float VibratoRate = 5.5f;
    private static readonly float[] SineTable = Table([1]);

    private readonly float[] table;

    /// <param name="harmonics">The strength of each, from the fundamental up. Few of them keep the sound round and free of aliasing.</param>
    public Patch(params float[] harmonics) => table = harmonics.Length == 0 ? SineTable : Table(harmonics);

    public float Attack { get; init; } = 0.004f;

    /// <summary>The time in which the sound falls to about a third.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.04f;

    /// <summary>The time in which the overtones fade, as those of a plucked string do.</summary>
    public float Mellow { get; init; } = float.PositiveInfinity;

    /// <summary>A second wave at this multiple of the pitch bends the first, which gives metal and wood their ring.</summary>
    public (float Ratio, float Depth) Ring { get; init; }

    /// <summary>As a share of the pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>A second copy this far off pitch, as a share of it, thickens the sound.</summary>
    public float Chorus { get; init; }

    /// <summary>Above 0 the patch is noise around the pitch, in a band that narrows as this grows.</summary>
    public float NoiseFocus { get; init; }

    public Note[] Sweep(float from, float to, float length, float at = 0, float gain = 1) => [new(this, at, length, from, to, gain)];

    /// <summary>Plays note names one step apart; a step of 0 makes a chord. Each sounds for <paramref name="hold"/>, or else a step.</summary>
    public Note[] Play(string names, float step, float at = 0, float gain = 1, float? hold = null) =>
    [
        .. names.Split(' ').Select(Note.Hertz).Select((pitch, i) => new Note(this, at + i * step, hold ?? step, pitch, pitch, gain)),
    ];

    internal float[] Render(float length, float from, float to)
    {
        var samples = new float[(int)((length + Release) * Mixer.SampleRate)];
        var glide = Math.Pow(to / from, 1.0 / samples.Length);
        if (NoiseFocus > 0)
        {
            FillNoise(samples, from, glide);
        }
        else
        {
            FillWave(samples, from, glide);
        }

        var (level, fall) = (1f, MathF.Exp(-Step / Decay));
        for (var i = 0; i < samples.Length; i++, level *= fall)
        {
            samples[i] *= level * Smooth(i * Step / Attack) * Smooth((samples.Length - 1 - i) * Step / Release);
        }

        return samples;
    }

    private static float Smooth(float t) => t >= 1 ? 1 : t * t * (3 - 2 * t);

    private static float[] Table(float[] harmonics) =>
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i =>
            harmonics.Select((strength, n) => strength * MathF.Sin(MathF.Tau * (n + 1) * i / TableSize)).Sum() / MathF.Sqrt(harmonics.Sum())),
    ];

    private static float Read(float[] wave, double cycles)
    {
        var place = (cycles - Math.Floor(cycles)) * TableSize;
        var index = Math.Min((int)place, TableSize - 1);
        return wave[index] + (wave[index + 1] - wave[index]) * (float)(place - index);
    }

    private void FillWave(float[] samples, double pitch, double glide)
    {
        var (phase, brightness, dulling) = (0.0, 1f, MathF.Exp(-Step / Mellow));

        // High notes ring less, or they would pierce.
        var depth = Ring.Depth * Math.Min(1, 600 / pitch);
        for (var i = 0; i < samples.Length; i++, pitch *= glide, brightness *= dulling)
        {
            var bent = depth > 0 ? phase + depth * brightness * Read(SineTable, phase * Ring.Ratio) : phase;
            var value = float.Lerp(Read(SineTable, bent), Read(table, bent), brightness);
            samples[i] = Chorus > 0 ? 0.65f * value + 0.35f * Read(table, phase * (1 + Chorus)) * brightness : value;
            phase += pitch * Step * (Vibrato > 0 ? 1 + Vibrato * Read(SineTable, i * Step * VibratoRate) : 1);
        }
    }

    /// <summary>White noise through two band-pass stages, scaled so that its loudness does not depend on the band.</summary>
    private void FillNoise(float[] samples, double pitch, double glide)
    {
        var random = new Random((int)pitch);
        float low1 = 0, band1 = 0, low2 = 0, band2 = 0;
        var damping = 1 / NoiseFocus;
        for (var i = 0; i < samples.Length; i++, pitch *= glide)
        {
            // The filter is stable only for pitches well below the sample rate.
            var tuning = Math.Min(0.9f, (float)pitch * MathF.Tau * Step);
            low1 += tuning * band1;
            band1 += tuning * (random.NextSingle() * 2 - 1 - low1 - damping * band1);
            low2 += tuning * band2;
            band2 += tuning * (band1 * damping - low2 - damping * band2);
            samples[i] = band2 * damping * 1.2f / MathF.Sqrt(tuning * damping);
        }
    }
}
