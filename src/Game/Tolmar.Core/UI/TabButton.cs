/*
 * Handles one tab's clicks, press effect, badge and place in the bar. TabController assigns Id,
 * listens to OnClick and sets the position and width. A click does not switch the icon by itself:
 * it passes ClickMiddleware and goes through OnClick to the controller, whose OnActivateTab event
 * comes back to HandleTabActivate.
 */
namespace UI;

/// <summary>One tab of the bar, with its icon and its notification badge.</summary>
public class TabButton : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    public const float Height = 304;

    protected const string selectAnimationId = "SelectTab";
    protected const string unselectAnimationId = "UnselectTab";

    private const float animationDuration = 0.2f;

    public Node iconContainer = null!;
    public Node badgeObject = null!;
    public ClipPlayer iconDirector = null!;

    /// <summary>Asked at every click; false swallows it.</summary>
    public Func<bool> ClickMiddleware = () => true;

    private int notificationsCount;
    private bool prevIsActive;
    private int prevTargetPosition = -1;
    private IDisposable? subscription;

    public event Action<int>? OnClick;

    public int Id { get; set; }

    public int NotificationsCount
    {
        get => notificationsCount;
        set
        {
            notificationsCount = value;
            badgeObject.TweenScale(value >= 1 ? 1 : 0, animationDuration).SetEase(Ease.OutCubic);
        }
    }

    public virtual void AnimateIcon(bool nextIsActive) => iconDirector.PlayAnimationById(nextIsActive ? selectAnimationId : unselectAnimationId);

    public void AnimateButtonWidthAndPosition(float targetPosition, float targetWidth)
    {
        // The floored position guards the width as well, so a new width is applied only together
        // with a move to another whole unit. Going from 120.2 to 120.9 changes nothing. Both are
        // set at once, without a tween.
        if (Maths.FloorToInt(targetPosition) != prevTargetPosition)
        {
            prevTargetPosition = Maths.FloorToInt(targetPosition);
            Rect.SizeDelta = new Vector2(targetWidth, Height);
            Node.LocalPosition = new Vector3(targetPosition, Node.LocalPosition.Y, 0);
        }
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer)
    {
        // Pressing the active tab does not shrink it. The release needs no such test, as it
        // returns the icon to its normal scale.
        if (!prevIsActive)
        {
            iconContainer.TweenScale(0.95f, animationDuration);
        }
    }

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer) => iconContainer.TweenScale(1, animationDuration);

    protected override void OnCreate()
    {
        Node.Require<UiButton>().Clicked += HandleClick;
        subscription = Runtime.EventService.Meta.OnActivateTab.Subscribe(HandleTabActivate);
    }

    /// <summary>
    /// Hides the badge even if a count has been set already, so ShopTabButtonNotificationController
    /// sets its count again in its own OnStart.
    /// </summary>
    protected override void OnStart() => badgeObject.LocalScale = Vector3.Zero;

    protected override void OnDestroy() => subscription?.Dispose();

    private void HandleClick()
    {
        if (ClickMiddleware())
        {
            OnClick?.Invoke(Id);
        }
    }

    private void HandleTabActivate(int nextIndex, int prevIndex)
    {
        // Only a tab whose state changes plays a clip. On a switch from tab 1 to tab 3 those two
        // pass the test, while tab 2 compares false with false.
        if (prevIsActive != (nextIndex == Id))
        {
            AnimateIcon(prevIsActive = !prevIsActive);
        }
    }
}
