/*
 * Turns linear progress into eased progress. At splits an ease into its shape and variant by
 * arithmetic on the enum value, so the order of the members matters. Only the in curves are
 * computed, by In; the out and in-out forms are mirrored from them.
 */
namespace Engine.Tweening;

/// <summary>After <see cref="Linear"/> the members come in threes of one shape: in, out, in-out.</summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Eases
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Maps progress in 0..1; the back and elastic eases leave that range on the way.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        // The ends are returned exactly, since some curves miss them: InExpo would give about
        // 0.001 at 0.
        if (ease == Ease.Linear || t <= 0 || t >= 1)
        {
            return Maths.Clamp01(t);
        }

        // InOutQuad is 6, so variant is 2 and shape is 4, InQuad. At t = 0.75 the result is 1 -
        // 0.25 / 2 = 0.875.
        var variant = ((int)ease - 1) % 3;
        var shape = ease - variant;
        return variant switch
        {
            0 => In(shape, t, overshoot),
            1 => 1 - In(shape, 1 - t, overshoot),
            _ => t < 0.5f ? In(shape, t * 2, overshoot) / 2 : 1 - (In(shape, 2 - (t * 2), overshoot) / 2),
        };
    }

    private static float In(Ease shape, float t, float overshoot) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - (t * t)),
        Ease.InElastic => -MathF.Pow(2, 10 * (t - 1)) * MathF.Sin((t - 1.075f) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * (((overshoot + 1) * t) - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Four parabolas that meet at a height of 1. For t = 0.6 the scaled value is 1.65, the
        // offset 0.15 and the result 0.7725.
        var (center, floor) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = (t * 2.75f) - center;
        return (offset * offset) + floor;
    }
}
