namespace Content.Sounds;

/// <summary>Turns notes into clips. Nothing is rendered until a clip is about to be heard.</summary>
public static class Synth
{
    private const float ReverbTail = 0.5f;

    /// <summary>A sound played once, scaled to peak at 1.</summary>
    /// <param name="room">How much reverberation it gets, from 0 to 1.</param>
    public static SoundClip Clip(string name, float room, params Note[][] layers)
    {
        var length = layers.SelectMany(layer => layer).Max(note => note.End) + (room > 0 ? ReverbTail : 0);
        return new SoundClip(name, length, () =>
        {
            var samples = Mix(layers.SelectMany(layer => layer), length);
            if (room > 0)
            {
                new Reverb(room).Process(samples);
                FadeOut(samples.AsSpan(samples.Length - (int)(ReverbTail * Mixer.SampleRate)));
            }

            return Normalise(samples);
        });
    }

    /// <summary>A loop without a seam: whatever rings past the end, reverberation included, is heard at the start.</summary>
    public static SoundClip Loop(string name, float length, float room, Func<IEnumerable<Note>> notes) => new(name, length, () =>
    {
        var samples = Mix(notes(), length);
        var reverb = new Reverb(room);
        reverb.Process(samples[^Math.Min(samples.Length, 3 * Mixer.SampleRate)..]);
        reverb.Process(samples);
        return Normalise(samples);
    });

    private static float[] Mix(IEnumerable<Note> notes, float length)
    {
        var samples = new float[(int)MathF.Ceiling(length * Mixer.SampleRate)];

        // A tune plays few different notes many times, so each is rendered once.
        foreach (var same in notes.GroupBy(note => (note.Patch, note.Length, note.From, note.To)))
        {
            var sound = same.Key.Patch.Render(same.Key.Length, same.Key.From, same.Key.To);
            foreach (var (_, start, _, _, _, gain) in same)
            {
                var first = (int)(start * Mixer.SampleRate);
                for (var i = 0; i < sound.Length; i++)
                {
                    samples[(first + i) % samples.Length] += sound[i] * gain;
                }
            }
        }

        return samples;
    }

    private static void FadeOut(Span<float> tail)
    {
        for (var i = 0; i < tail.Length; i++)
        {
            tail[i] *= 1 - (i + 1f) / tail.Length;
        }
    }

    private static float[] Normalise(float[] samples)
    {
        var scale = 1 / Math.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
        {
            sample *= scale;
        }

        return samples;
    }
}
