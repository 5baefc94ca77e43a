/*
 * Swings the _Slide value of the image's own material copy above and below its resting value, with
 * half of duration for each tween. The copy is made on first use, so colours set here do not reach
 * other images with the same material. IsDisabled is read when a run starts and does not stop one
 * under way.
 */
using System.Collections;
using UI.UITools;

namespace UI.UIElements;

/// <summary>Makes the round gradient of its image breathe while it is enabled.</summary>
public sealed class RadialGradientAnimation : CoroutineAnimator
{
    public float offsetKoef = 0.2f;
    public float duration = 8;
    public bool IsDisabled;

    private Material? mat;
    private float? baseValueCached;

    private Material Mat => mat ??= Node.Require<UiImage>().UseCopyOf(Node.Require<UiImage>().Material!);

    public void SetColorA(Color color) => Mat.SetColor("_ColorA", color);

    public void SetColorB(Color color) => Mat.SetColor("_ColorB", color);

    protected override IEnumerator DoAnimate()
    {
        if (IsDisabled)
        {
            yield break;
        }

        // Kept from the first run, since a later one may start with _Slide away from its rest. A
        // rest of 0.5 swings between 0.6 and 0.4 with offsetKoef at 0.2.
        var rest = baseValueCached ??= Mat.GetFloat("_Slide");
        while (true)
        {
            yield return Mat.TweenFloat("_Slide", rest * (1 + offsetKoef), duration / 2);
            yield return Mat.TweenFloat("_Slide", rest * (1 - offsetKoef), duration / 2);
        }
    }
}
