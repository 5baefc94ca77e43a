/*
 * Holds one shared instance of each instrument. With NoiseFocus above 0 a patch renders filtered
 * noise, shaped only by the focus and the envelope; otherwise it renders a wave from its
 * harmonics, or a plain sine if none are given. Mixing groups equal notes by patch reference, so
 * sharing the instances lets a repeated note be rendered once. Attack and Release must stay above
 * 0, as rendering divides by both.
 */
namespace Content.Sounds;

/// <summary>The instruments that all sounds and tunes are played on.</summary>
public static class Patches
{
    public static readonly Patch Sine = new() { Attack = 0.01f };
    public static readonly Patch Pop = new(1, 0.15f) { Decay = 0.045f, Release = 0.02f };
    public static readonly Patch Thump = new(1, 0.35f, 0.12f) { Decay = 0.09f, Mellow = 0.08f };
    public static readonly Patch Knock = new() { Attack = 0.002f, Decay = 0.035f, Ring = (2.7f, 0.25f), Mellow = 0.015f, Release = 0.02f };
    public static readonly Patch Clink = new() { Attack = 0.002f, Decay = 0.07f, Ring = (2.41f, 0.12f), Mellow = 0.05f, Release = 0.1f };
    /// <summary>
    /// A Decay below 0.5 also makes a tune play its melody at 0.85 instead of 0.5, so moving a lead
    /// across that limit changes its level. Bell and Harp are below it, Flute and Reed above.
    /// </summary>
    public static readonly Patch Bell = new() { Decay = 0.35f, Ring = (3.5f, 0.14f), Mellow = 0.18f, Release = 0.45f };
    public static readonly Patch Marimba = new(1, 0, 0, 0.35f) { Decay = 0.22f, Mellow = 0.05f, Release = 0.15f };
    public static readonly Patch Pan = new(1, 0.5f) { Attack = 0.008f, Decay = 0.35f, Ring = (2, 0.1f), Mellow = 0.2f, Release = 0.2f };
    public static readonly Patch Harp = new(1, 0.5f, 0.3f, 0.15f, 0.08f) { Decay = 0.3f, Mellow = 0.12f, Release = 0.25f };
    public static readonly Patch Flute = new(1, 0.18f, 0.08f) { Attack = 0.035f, Decay = 2.5f, Vibrato = 0.004f, Release = 0.1f };
    public static readonly Patch Reed = new(1, 0.05f, 0.4f, 0.04f, 0.15f) { Attack = 0.015f, Decay = 0.8f, Vibrato = 0.002f };
    public static readonly Patch Brass =
        new(1, 0.6f, 0.4f, 0.25f, 0.14f, 0.07f) { Attack = 0.02f, Mellow = 0.9f, Chorus = 0.004f, Release = 0.09f };
    public static readonly Patch Ghost = new(1, 0.12f) { Attack = 0.08f, Vibrato = 0.012f, Release = 0.25f };
    public static readonly Patch Strings = new(1, 0.4f, 0.22f, 0.1f) { Attack = 0.3f, Chorus = 0.005f, Release = 0.45f };
    public static readonly Patch Bass = new(1, 0.55f, 0.25f, 0.1f) { Attack = 0.008f, Decay = 0.6f, Mellow = 0.4f, Release = 0.06f };
    public static readonly Patch Growl = new(1, 0.7f, 0.5f, 0.3f, 0.2f) { Attack = 0.02f, Decay = 0.3f, Ring = (0.27f, 0.3f), Release = 0.1f };
    public static readonly Patch Yelp = new(1, 0.8f, 0.3f, 0.1f) { Attack = 0.012f, Decay = 0.16f, Vibrato = 0.02f };
    /// <summary>
    /// The depth of the ring shrinks when the starting pitch is above 600 Hz: from 900 Hz it is 1.6
    /// * 600 / 900, about 1.07 cycles, for the whole sound.
    /// </summary>
    public static readonly Patch Zap = new(1, 0.3f, 0.3f) { Decay = 0.08f, Ring = (0.13f, 1.6f) };

    public static readonly Patch Puff = new() { NoiseFocus = 1, Decay = 0.04f };
    public static readonly Patch Whoosh = new() { NoiseFocus = 1.6f, Attack = 0.06f, Decay = 0.2f, Release = 0.08f };
    public static readonly Patch Blast = new() { NoiseFocus = 0.9f, Decay = 0.17f, Release = 0.15f };
    public static readonly Patch Wind = new() { NoiseFocus = 2.2f, Attack = 2, Release = 2 };
}
