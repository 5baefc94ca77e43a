namespace Engine.Audio;

/// <summary>One playing clip. The <see cref="Mixer"/> owns a fixed set of these and touches them only under its lock.</summary>
internal sealed class Voice
{
    /// <summary>Even an "immediate" stop takes this long, because a cut in mid-wave clicks.</summary>
    private const float ShortestFade = 0.008f;

    private double position;
    private float level;
    private float levelStep;

    public VoiceStart Start { get; private set; }
    public bool IsBusy { get; private set; }
    public bool IsStopping => levelStep < 0;
    public bool IsPlaying => IsBusy && !IsStopping;
    public long Order { get; private set; }
    public float Volume { get; set; }
    public bool Loop { get; set; }

    public void Begin(in VoiceStart start, long order)
    {
        (Start, Order, Volume, Loop, IsBusy, position) = (start, order, start.Volume, start.Loop, true, 0);
        level = start.FadeIn > 0 ? 0 : 1;
        levelStep = start.FadeIn > 0 ? 1 / (start.FadeIn * Mixer.SampleRate) : 0;
    }

    public void FadeOut(float seconds) => levelStep = Math.Min(levelStep, -1 / (Math.Max(seconds, ShortestFade) * Mixer.SampleRate));

    public void End() => (Start, IsBusy) = (default, false);

    /// <summary>Adds the voice to the buffer while the gain of its bus slides from one value to the other.</summary>
    public void MixInto(Span<float> output, float gainFrom, float gainTo)
    {
        if (Start.Clip.SamplesIfReady() is not { } samples)
        {
            if (IsStopping)
            {
                End();
            }

            return;
        }

        var gainStep = (gainTo - gainFrom) / output.Length;
        var rate = Start.Rate;
        for (var i = 0; i < output.Length; i++)
        {
            level = Math.Min(1, level + levelStep);
            if (position >= samples.Length && Loop)
            {
                position -= samples.Length;
            }

            if (level < 0 || position >= samples.Length)
            {
                End();
                return;
            }

            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loop ? samples[0] : 0;
            output[i] += float.Lerp(samples[index], next, (float)(position - index)) * level * Volume * (gainFrom + gainStep * i);
            position += rate;
        }
    }
}
