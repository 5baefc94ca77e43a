/*
 * Draws the on-screen stick from input events. OnStart measures the ring and subscribes; from then
 * on UpdatePositionAndFade compares each event with the stored Direction and isTouched, and calls
 * Appear when a touch begins and GoBack when it ends. Separately, OnFrame turns the facing marker
 * once a level has been loaded.
 */
using Player;
using Tolmar.Common;

namespace UI;

/// <summary>The picture of the movement input: a stick that comes to the touch and goes back on release. It never moves the hero.</summary>
public sealed class Joystick : SubscribedComponent
{
    /// <summary>
    /// Below this time scale the input is ignored, so the stick stays as it was.
    /// </summary>
    private const float PausedTimeScale = 0.05f;

    public UiRect outline = null!;
    public UiRect inner = null!;

    /// <summary>The marker on the ring that shows where the hero faces.</summary>
    public UiRect radialSegment = null!;

    public UiGroup canvasGroup = null!;

    /// <summary>Where a touch may bring the stick; anywhere when none.</summary>
    public UiRect? allowedField;

    public float fadeInitialValue = 0.8f;

    private Vector2 initialPosition;
    private float maxInnerFromCenter;
    private bool isTouched;
    private bool showsFacing;
    private Tween? currentAlphaTween;

    public Vector2 Direction { get; private set; }

    /// <summary>A disabled stick is invisible and ignores the input.</summary>
    public bool Disabled
    {
        get;
        set
        {
            field = value;
            // A fade still running would overwrite the alpha set on the next line.
            currentAlphaTween?.Kill();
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
        // Moves the stick now and also changes where it returns to on release.
        set => Node.Rect.AnchoredPosition = initialPosition = value;
    }

    /// <summary>The angle in degrees from one vector to another, signed by the turn about an axis.</summary>
    public static float PosNegAngle(Vector3 a1, Vector3 a2, Vector3 n) => Vector3.SignedAngle(a1, a2, n);

    protected override void OnStart()
    {
        // Half the ring's diagonal less a little over half the knob's. A 200 by 200 ring and an 80
        // by 80 knob give 141.4 - 59.5, about 81.9.
        maxInnerFromCenter = (outline.Size.Length() / 2) - (inner.Size.Length() / 1.9f);
        initialPosition = Node.Rect.AnchoredPosition;
        canvasGroup.Alpha = Disabled ? 0 : fadeInitialValue;
        subscriptions.Add(Runtime.EventService.Battle.LevelLoaded.Subscribe(UpdateRadialSegment));
        subscriptions.Add(Runtime.EventService.Game.PlayerInputDirectionChanged.Subscribe(UpdatePositionAndFade));
    }

    protected override void OnFrame()
    {
        if (showsFacing && Runtime.InBattleNow && Runtime.OnBattle.LevelController.Player() is { IsDestroyed: false } hero)
        {
            radialSegment.Node.LocalRotation = Quaternion.Euler(0, 0, -hero.Node.EulerAngles.Y);
        }
    }

    private void UpdateRadialSegment() => showsFacing = true;

    private void UpdatePositionAndFade(PlayerDirectionEventData input)
    {
        // An event counts as new if either the direction or the touch has changed, so a release
        // with an unchanged direction still gets through.
        if (Disabled || MathF.Abs(Time.Scale) < PausedTimeScale || (input.direction == Direction && input.isTouched == isTouched))
        {
            return;
        }

        if (input.isTouched && !isTouched)
        {
            // A touch that began outside the field leaves isTouched false, so its later events are
            // tested again and keep being ignored.
            if (allowedField != null && !allowedField.ContainsScreenPoint(input.origin))
            {
                return;
            }

            Appear(input.origin);
        }

        if (input.isTouched)
        {
            // Converts screen pixels to canvas units: a drag of 100 at a scale factor of 2 moves
            // the knob 50.
            var drag = input.direction / (UiCanvas.RootOf(Node)?.ScaleFactor ?? 1);
            // Limits the length but keeps the angle, so the knob stays within the ring.
            inner.AnchoredPosition = new Vector3(drag, 0).ClampLength(maxInnerFromCenter).XY;
        }
        else if (isTouched)
        {
            GoBack();
        }

        // Keeps the input as it came, not the clamped drag, because the next event is compared
        // with it.
        Direction = input.direction;
    }

    private void Appear(Vector2 screenPoint)
    {
        isTouched = true;
        FadeTo(1, 0.3f);
        Tween.Sequence().Append(inner.Node.TweenScale(1.1f, 0.2f)).Append(inner.Node.TweenScale(1, 0.1f));
        // The touch is in screen coordinates, while the position is relative to the parent.
        Node.LocalPosition = new Vector3(Node.Rect.Parent!.ScreenToLocal(screenPoint), 0);
    }

    private void GoBack()
    {
        isTouched = false;
        FadeTo(fadeInitialValue, 0.24f);
        Node.Rect.AnchoredPosition = initialPosition;
        inner.AnchoredPosition = Vector2.Zero;
    }

    private void FadeTo(float alpha, float duration)
    {
        // Stops the previous fade, so that a quick tap does not leave two tweens writing the same
        // alpha.
        currentAlphaTween?.Kill();
        currentAlphaTween = canvasGroup.TweenAlpha(alpha, duration);
    }
}
