/*
 * Tweens the node to minScale on press and back to 1 on release.
 */
namespace Tolmar.UI.Common;

/// <summary>Shrinks its node while it is pressed.</summary>
public sealed class ButtonScale : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    public float minScale = 0.95f;
    public float duration = 0.2f;
    public Ease easeDown = Ease.OutBack;
    public Ease easeUp = Ease.OutBack;

    public void OnPointerDown(PointerEvent pointer)
    {
        // A node without a UiButton passes this test and shrinks too; only a button that is not
        // interactable is left out.
        if (Node.Get<UiButton>() is not { Interactable: false })
        {
            Node.TweenScale(minScale, duration).SetEase(easeDown);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => Node.TweenScale(1, duration).SetEase(easeUp);
}
