/*
 * Hands its ability to a callback on a click and, on request, glides to a target while the icon
 * grows and the border fades in.
 */
using AbilitySystemNextGen;

/// <summary>An ability button that can glide to a spot and light up when it is picked.</summary>
public class AbilitySelectButton : UiComponent, IPointerClickHandler
{
    private const float GlideSeconds = 0.32f;

    public UiGroup border = null!;
    public UiImage icon = null!;
    public UiText title = null!;
    public Vector2 target;
    public Ability? ability;
    public Action<Ability?>? OnPress;

    /// <summary>
    /// Read once on creation, so Reset finds the resting place again however far a glide has moved
    /// the button.
    /// </summary>
    private Vector2 baseAnchorPos;

    public void Reset() => Rect.AnchoredPosition = baseAnchorPos;

    public void AnimateToTarget()
    {
        // The three tweens run side by side, and nothing here waits for them.
        Rect.TweenAnchoredPosition(target, GlideSeconds).SetEase(Ease.OutBack);
        icon.Node.TweenScale(1.2f, GlideSeconds).SetEase(Ease.OutBack);
        border.TweenAlpha(1, 0.3f);
    }

    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) => OnPress?.Invoke(ability);

    protected override void OnCreate() => baseAnchorPos = Rect.AnchoredPosition;
}
