using Player;
using Tolmar.Common;

namespace UI;

/// <summary>The picture of the movement input: a stick that comes to the touch and goes back on release. It never moves the hero.</summary>
public sealed class Joystick : SubscribedComponent
{
    private const float PausedTimeScale = 0.05f;

    public UiRect outline = null!;
    public UiRect inner = null!;

    /// <summary>The marker on the ring that shows where the hero faces.</summary>
    public UiRect radialSegment = null!;

    public UiGroup canvasGroup = null!;

    /// <summary>Where a touch may bring the stick; anywhere when none.</summary>
    public UiRect? allowedField;

    public float fadeInitialValue = 0.8f;

    private Vector2 _initialPosition;
    private float _maxInnerFromCenter;
    private bool _isTouched;
    private bool _showsFacing;
    private Tween? _currentAlphaTween;

    public Vector2 Direction { get; private set; }

    /// <summary>A disabled stick is invisible and ignores the input.</summary>
    public bool Disabled
    {
        get;
        set
        {
            field = value;
            _currentAlphaTween?.Kill();
            canvasGroup?.Alpha = value ? 0 : fadeInitialValue;
            Direction = value ? Vector2.Zero : Direction;
        }
    }

    public Vector2 InitialScale
    {
        set => Node.LocalScale = new Vector3(value, 1);
    }

    public Vector2 InitialPosition
    {
        set => Node.Rect.AnchoredPosition = _initialPosition = value;
    }

    /// <summary>The angle in degrees from one vector to another, signed by the turn about an axis.</summary>
    public static float PosNegAngle(Vector3 a1, Vector3 a2, Vector3 n) => Vector3.SignedAngle(a1, a2, n);

    protected override void OnStart()
    {
        _maxInnerFromCenter = (outline.Size.Length() / 2) - (inner.Size.Length() / 1.9f);
        _initialPosition = Node.Rect.AnchoredPosition;
        canvasGroup.Alpha = Disabled ? 0 : fadeInitialValue;
        subscriptions.Add(Runtime.EventService.Battle.LevelLoaded.Subscribe(() => _showsFacing = true));
        subscriptions.Add(Runtime.EventService.Game.PlayerInputDirectionChanged.Subscribe(UpdatePositionAndFade));
    }

    protected override void OnFrame()
    {
        if (_showsFacing && Runtime.InBattleNow && Runtime.OnBattle.LevelController.Player() is { IsDestroyed: false } hero)
        {
            radialSegment.Node.LocalRotation = Quaternion.Euler(0, 0, -hero.Node.EulerAngles.Y);
        }
    }

    private void UpdatePositionAndFade(PlayerDirectionEventData input)
    {
        if (Disabled || MathF.Abs(Time.Scale) < PausedTimeScale || (input.direction == Direction && input.isTouched == _isTouched))
        {
            return;
        }

        if (input.isTouched && !_isTouched)
        {
            if (allowedField != null && !allowedField.ContainsScreenPoint(input.origin))
            {
                return;
            }

            Appear(input.origin);
        }

        if (input.isTouched)
        {
            var drag = input.direction / (UiCanvas.RootOf(Node)?.ScaleFactor ?? 1);
            inner.AnchoredPosition = new Vector3(drag, 0).ClampLength(_maxInnerFromCenter).XY;
        }
        else if (_isTouched)
        {
            GoBack();
        }

        Direction = input.direction;
    }

    private void Appear(Vector2 screenPoint)
    {
        _isTouched = true;
        FadeTo(1, 0.3f);
        Tween.Sequence().Append(inner.Node.TweenScale(1.1f, 0.2f)).Append(inner.Node.TweenScale(1, 0.1f));
        Node.LocalPosition = new Vector3(Node.Rect.Parent!.ScreenToLocal(screenPoint), 0);
    }

    private void GoBack()
    {
        _isTouched = false;
        FadeTo(fadeInitialValue, 0.24f);
        Node.Rect.AnchoredPosition = _initialPosition;
        inner.AnchoredPosition = Vector2.Zero;
    }

    private void FadeTo(float alpha, float duration)
    {
        _currentAlphaTween?.Kill();
        _currentAlphaTween = canvasGroup.TweenAlpha(alpha, duration);
    }
}
