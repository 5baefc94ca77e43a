namespace Player;

/// <summary>Publishes one movement direction a frame: the keys plus the drag of a touch from where it began.</summary>
public sealed class PlayerInput : Component
{
    private const float PausedTimeScale = 0.1f;

    private Vector2 _direction;
    private Vector2 _touchStart;
    private bool _canClearInput;
    private bool _isTouched;

    public void CleanInput()
    {
        if (_canClearInput)
        {
            _direction = Vector2.Zero;
        }
    }

    protected override void OnFrame()
    {
        CleanInput();
        _direction += new Vector2(Input.Axis("Horizontal"), Input.Axis("Vertical")) + ReadDrag();
        if (Time.Scale >= PausedTimeScale)
        {
            var onGround = new Vector3(_direction.X, 0, _direction.Y);
            Runtime.EventService.Game.PlayerInputDirectionChanged.Publish(
                new PlayerDirectionEventData(_direction, onGround, _touchStart, _isTouched));
        }
    }

    protected override void OnLateFrame() => _canClearInput = true;

    private Vector2 ReadDrag()
    {
        if (!_isTouched && Input.PointerPressed)
        {
            _isTouched = true;
            _touchStart = Input.Pointer;
        }

        _isTouched &= Input.PointerHeld && !Input.PointerReleased;
        return _isTouched ? Input.Pointer - _touchStart : Vector2.Zero;
    }
}
