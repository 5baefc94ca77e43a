/*
 * Turns horizontal drags into rotation of the hero container around its vertical axis. Each drag
 * step also becomes the speed that OnFrame goes on applying, with decay, once the drag ends. Taps
 * are judged separately, by the time between pointer down and up.
 */
namespace UI;

/// <summary>Turns the hero's figure under a drag, lets it coast afterwards, and reports short taps.</summary>
public sealed class HeroTabPreviewPanResponder : UiComponent, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>
    /// Share of the speed kept each frame: a last step of 4 degrees coasts on by 3.6, then 3.24.
    /// </summary>
    private const float Decay = 0.9f;

    public Node heroContainer = null!;
    public float dragCoef = 0.4f;
    public float threshold = 0.05f;
    public int _millisecondDeflection = 120;

    /// <summary>Degrees a frame.</summary>
    private float rotationVector;

    private bool isPanning;
    private DateTime _pointerDownTime;

    public event Action? OnTap;

    public void Reset() => heroContainer.LocalRotation = Quaternion.Identity;

    public void ResetRotation()
    {
        // Clears the speed, or coasting would turn the figure away from 180 degrees on the next
        // frame.
        rotationVector = 0;
        heroContainer.LocalEulerAngles = new Vector3(0, 180, 0);
    }

    public void ApplyDeltaWithCoef(float delta)
    {
        rotationVector = delta;
        heroContainer.LocalEulerAngles = new Vector3(0, heroContainer.LocalEulerAngles.Y + delta, 0);
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => isPanning = true;

    /// <summary>
    /// Negated, so a move of 10 to the right turns the figure by -4 degrees at a coefficient of
    /// 0.4.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent pointer) => ApplyDeltaWithCoef(-dragCoef * pointer.Delta.X);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => isPanning = false;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => _pointerDownTime = Clock.LocalNow;

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        if ((Clock.LocalNow - _pointerDownTime).TotalMilliseconds <= _millisecondDeflection)
        {
            OnTap?.Invoke();
        }
    }

    protected override void OnFrame()
    {
        if (isPanning)
        {
            return;
        }

        // Decay alone never reaches zero soon, so a speed below the threshold is cut off.
        if (Math.Abs(rotationVector) < threshold)
        {
            rotationVector = 0;
        }
        else
        {
            ApplyDeltaWithCoef(rotationVector * Decay);
        }
    }
}
