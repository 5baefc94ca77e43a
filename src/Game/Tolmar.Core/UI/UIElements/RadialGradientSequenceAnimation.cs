/*
 * Loops the _Slide value of the image's own material copy from OnStart on, and blends its two
 * colours on request. The colours have a tween each, so changing one leaves the other's blend
 * running. If the image has no material, Mat is null and both the breathing and the blends are
 * skipped.
 */
using UI.UITools;

namespace UI.UIElements;

/// <summary>Makes the round gradient of its image breathe, and blends it into new colours.</summary>
public sealed class RadialGradientSequenceAnimation : UiComponent
{
    private const float SwitchDuration = 0.2f;

    public float offsetKoef = 0.2f;
    public float duration = 8;

    private Material? mat;
    private Tween? switchSequenceA;
    private Tween? switchSequenceB;

    private Material? Mat => mat ??= Node.Require<UiImage>() is { Material: { } shared } image ? image.UseCopyOf(shared) : null;

    public void SetColors(Color colorA, Color colorB)
    {
        SetColorA(colorA, SwitchDuration);
        SetColorB(colorB, SwitchDuration);
    }

    public void SetColorA(Color color, float switchDuration) => Switch(ref switchSequenceA, "_ColorA", color, switchDuration);

    public void SetColorB(Color color, float switchDuration) => Switch(ref switchSequenceB, "_ColorB", color, switchDuration);

    protected override void OnStart()
    {
        if (Mat?.GetFloat("_Slide") is { } rest)
        {
            // With a rest of 0.5 and offsetKoef at 0.2, the value goes from 0.4 to 0.6 and back,
            // four seconds each way at a duration of 8.
            Mat.TweenFloat("_Slide", rest * (1 + offsetKoef), duration / 2)
                .From(rest * (1 - offsetKoef))
                .SetEase(Ease.InOutSine)
                .SetLoops(-1, LoopMode.Yoyo)
                .SetTarget(this);
        }
    }

    /// <summary>
    /// Takes the field by reference, so that the new tween replaces the one just stopped.
    /// </summary>
    private void Switch(ref Tween? running, string name, Color color, float seconds)
    {
        running?.Kill();
        running = Mat?.TweenColor(name, color, seconds).SetEase(Ease.OutExpo).SetTarget(this);
    }
}
