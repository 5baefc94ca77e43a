namespace Engine.Audio;

/// <summary>Sums the playing voices into mono samples. The game's thread starts and stops them; the sound device's thread renders.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int VoiceLimit = 24;

    /// <summary>No sample is ever louder than this.</summary>
    public const float Ceiling = 0.95f;

    private const int VoicesPerClip = 4;
    private const int BlockSize = 256;
    private const float BusSlewPerSample = 1 / (0.08f * SampleRate);
    private const float LimiterReleasePerSample = 1 / (0.25f * SampleRate);

    private readonly Lock gate = new();

    // The spare half lets stolen and stopped voices fade out instead of being cut.
    private readonly Voice[] voices = [.. Enumerable.Range(0, VoiceLimit * 2).Select(_ => new Voice())];
    private readonly float[] busTargets = [1, 1, 1];
    private readonly float[] busGains = [1, 1, 1];
    private readonly float[] nextBusGains = new float[3];
    private float limiterGain = 1;
    private long started;

    /// <summary>Set by whoever will call <see cref="Render"/>. Without an output only loops are kept, and stops are immediate.</summary>
    public bool HasOutput { get; set; }

    /// <summary>The event of every voice that is playing and not fading out.</summary>
    public List<string> Playing
    {
        get
        {
            lock (gate)
            {
                return [.. voices.Where(voice => voice.IsPlaying).Select(voice => voice.Start.Event)];
            }
        }
    }

    public float BusVolume(SoundBus bus) => busTargets[(int)bus];

    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var start = 0; start < output.Length; start += BlockSize)
            {
                RenderBlock(output.Slice(start, Math.Min(BlockSize, output.Length - start)));
            }
        }
    }

    internal void SetBusVolume(SoundBus bus, float volume) => busTargets[(int)bus] = volume;

    internal void Play(in VoiceStart start)
    {
        if (!HasOutput && !start.Loop)
        {
            return;
        }

        lock (gate)
        {
            if (MakeRoom(start.Clip, VoicesPerClip) && MakeRoom(null, VoiceLimit))
            {
                FreeVoice().Begin(start, started++);
            }
        }
    }

    /// <summary>A null emitter or event matches all.</summary>
    internal void Stop(object? emitter, string? eventName, float fade)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (Matches(voice, emitter, eventName))
                {
                    Release(voice, fade);
                }
            }
        }
    }

    internal bool IsPlaying(object emitter, string? eventName)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (voice.IsPlaying && Matches(voice, emitter, eventName))
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal void Adjust(object emitter, float volume, bool loop)
    {
        lock (gate)
        {
            foreach (var voice in voices)
            {
                if (Matches(voice, emitter, null))
                {
                    (voice.Volume, voice.Loop) = (volume, loop);
                }
            }
        }
    }

    private static bool Matches(Voice voice, object? emitter, string? eventName) =>
        voice.IsBusy && (emitter == null || voice.Start.Emitter == emitter) && (eventName == null || voice.Start.Event == eventName);

    private void Release(Voice voice, float fade)
    {
        if (HasOutput)
        {
            voice.FadeOut(fade);
        }
        else
        {
            voice.End();
        }
    }

    /// <summary>Keeps the voices of a clip (or of all clips) under a limit by ending the oldest that is no loop.</summary>
    private bool MakeRoom(SoundClip? clip, int limit)
    {
        var count = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (voice.IsPlaying && (clip == null || voice.Start.Clip == clip))
            {
                count++;
                if (!voice.Loop && (oldest == null || voice.Order < oldest.Order))
                {
                    oldest = voice;
                }
            }
        }

        if (count >= limit && oldest != null)
        {
            Release(oldest, 0);
        }

        return count < limit || oldest != null;
    }

    private Voice FreeVoice() => Array.Find(voices, voice => !voice.IsBusy) ?? Array.Find(voices, voice => voice.IsStopping)!;

    private void RenderBlock(Span<float> block)
    {
        var slew = BusSlewPerSample * block.Length;
        for (var bus = 0; bus < busGains.Length; bus++)
        {
            nextBusGains[bus] = Math.Clamp(busTargets[bus], busGains[bus] - slew, busGains[bus] + slew);
        }

        foreach (var voice in voices)
        {
            if (voice.IsBusy)
            {
                voice.MixInto(block, busGains[(int)voice.Start.Bus], nextBusGains[(int)voice.Start.Bus]);
            }
        }

        nextBusGains.CopyTo(busGains, 0);
        foreach (ref var sample in block)
        {
            // The gain drops at once for a peak and creeps back, so a loud moment is turned down instead of clipped.
            limiterGain = Math.Min(Math.Min(1, limiterGain + LimiterReleasePerSample), Ceiling / Math.Abs(sample));
            sample = Math.Clamp(sample * limiterGain, -Ceiling, Ceiling);
        }
    }
}
