/*
 * Pointer down starts a frame count that OnFrame raises. Either the count passes the limit and
 * OnLongClick fires, or the release comes first and may count as a tap. EndPress clears the press
 * on each of these paths and on disabling.
 */
namespace Tolmar.UI;

public enum EquipmentSlotItemState
{
    Initial,
    Default,
    ReadyToUpgrade,
}

/// <summary>The item in a slot of the hero tab. It tells a tap from a long press, which is counted in frames.</summary>
public sealed class EquipmentSlotItemView : RankedEquipmentTileView<EquipmentSlotItemState>, IPointerDownHandler, IPointerUpHandler
{
    private const int LongPressFrames = 300;
    private const float ScrollDistance = 10;

    private bool isPressed;
    private int framesSincePressed;
    private float startY;

    public event Action? OnLongClick;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => (framesSincePressed, isPressed, startY) = (0, true, pointer.Position.Y);

    void IPointerUpHandler.OnPointerUp(PointerEvent pointer)
    {
        // Read before EndPress clears the count. After a long press the count is already 0, so the
        // release is no tap.
        var isTap = framesSincePressed >= 1 && Math.Abs(pointer.Position.Y - startY) < ScrollDistance;
        EndPress();
        if (isTap)
        {
            HandleClick();
        }
    }

    protected override void OnFrame()
    {
        // The count is compared before it is raised, so the event comes on the 302nd frame.
        if (isPressed && framesSincePressed++ > LongPressFrames)
        {
            EndPress();
            OnLongClick?.Invoke();
        }
    }

    protected override void OnDisable() => EndPress();

    private void EndPress() => (isPressed, framesSincePressed) = (false, 0);
}
