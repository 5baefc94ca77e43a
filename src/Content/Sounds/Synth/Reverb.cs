namespace Content.Sounds;

/// <summary>A small, dark room: four damped echoes side by side, smeared by two all-pass stages. It remembers earlier input.</summary>
internal sealed class Reverb(float amount)
{
    private const float Feedback = 0.78f;
    private const float Damping = 0.35f;

    // Lengths in samples with no common factor, so that the echoes never line up into a pitch.
    private readonly float[][] echoes = [new float[1557], new float[1811], new float[2053], new float[2399]];
    private readonly float[][] smears = [new float[557], new float[223]];
    private readonly float[] damped = new float[4];
    private int position;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            var wet = 0f;
            for (var i = 0; i < echoes.Length; i++)
            {
                ref var slot = ref echoes[i][position % echoes[i].Length];
                wet += slot;
                damped[i] = slot + (damped[i] - slot) * Damping;
                slot = sample + damped[i] * Feedback;
            }

            foreach (var smear in smears)
            {
                ref var slot = ref smear[position % smear.Length];
                var fed = wet + slot * 0.5f;
                (wet, slot) = (slot - fed * 0.5f, fed);
            }

            sample += wet * amount / echoes.Length;
            position++;
        }
    }
}
