using Player;
using Services;

/// <summary>The mark ahead of the hero that shows how far the joystick is pushed.</summary>
public sealed class PlayerMovementIndicator : Component
{
    private const float TouchedScale = 0.5f;

    /// <summary>The share of the way to its size that the marker covers with each input event.</summary>
    private const float Easing = 0.1f;

    public Node marker = null!;
    public float maxRadius;
    public float movementFactor;

    private Subscription? movementSub;

    protected override void OnStart() => movementSub = Runtime.EventService.Game.PlayerInputDirectionChanged.Subscribe(Follow);

    protected override void OnDestroy() => movementSub?.Dispose();

    private void Follow(PlayerDirectionEventData input)
    {
        var targetScale = new Vector3(input.isTouched ? TouchedScale : 0);
        marker.LocalScale = Vector3.Lerp(marker.LocalScale, targetScale, Easing);
        marker.LocalPosition = Vector3.UnitZ * maxRadius * Maths.Clamp01(input.direction.Length() * movementFactor);
    }
}
