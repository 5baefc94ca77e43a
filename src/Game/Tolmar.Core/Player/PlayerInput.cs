/*
 * Builds a fresh direction each frame from the axes and the drag, then publishes it for
 * PlayerMovement, which subscribes to the event. The previous sum is dropped first, so input does
 * not pile up over frames. Below a time scale of 0.1 nothing is published, and subscribers keep
 * the last direction they received.
 */
namespace Player;

/// <summary>Publishes one movement direction a frame: the keys plus the drag of a touch from where it began.</summary>
public sealed class PlayerInput : Component
{
    private const float PausedTimeScale = 0.1f;

    private Vector2 direction;
    private Vector2 touchStart;
    private bool canClearInput;
    private bool isTouched;

    public void CleanInput()
    {
        if (canClearInput)
        {
            direction = Vector2.Zero;
        }
    }

    protected override void OnFrame()
    {
        CleanInput();
        direction += new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical")) + ReadDrag();
        if (Time.Scale >= PausedTimeScale)
        {
            var onGround = new Vector3(direction.X, 0, direction.Y);
            Runtime.EventService.Game.PlayerInputDirectionChanged.Publish(
                new PlayerDirectionEventData(direction, onGround, touchStart, isTouched));
        }
    }

    protected override void OnLateFrame() => canClearInput = true;

    private Vector2 ReadDrag()
    {
        if (!isTouched && Input.PointerPressed)
        {
            isTouched = true;
            touchStart = Input.Pointer;
        }

        isTouched &= Input.PointerHeld && !Input.PointerReleased;
        // A touch begun at (100, 200) and now at (130, 240) gives (30, 40).
        return isTouched ? Input.Pointer - touchStart : Vector2.Zero;
    }
}
