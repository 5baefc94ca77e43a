namespace Engine.Audio;

/// <summary>Mono samples at <see cref="Mixer.SampleRate"/>, made the first time they are needed.</summary>
public sealed class SoundClip : Asset
{
    private readonly Lazy<float[]> samples;
    private int isRequested;

    /// <param name="length">In seconds; known without making the samples.</param>
    /// <param name="render">May run on any thread.</param>
    public SoundClip(string name, float length, Func<float[]> render)
    {
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(render);
    }

    public float Length { get; }

    /// <summary>Makes the samples on the calling thread if nobody has yet.</summary>
    public float[] Samples => samples.Value;

    /// <summary>The samples if they are ready; otherwise they are made in the background, so that no caller waits.</summary>
    internal float[]? SamplesIfReady()
    {
        if (samples.IsValueCreated)
        {
            return samples.Value;
        }

        if (Interlocked.Exchange(ref isRequested, 1) == 0)
        {
            Task.Run(() => samples.Value);
        }

        return null;
    }
}
