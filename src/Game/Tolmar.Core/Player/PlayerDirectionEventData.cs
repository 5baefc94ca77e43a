namespace Player;

/// <summary>One frame's movement input.</summary>
/// <param name="direction">Keys plus drag, in screen pixels.</param>
/// <param name="direction3d">The same on the ground plane.</param>
/// <param name="origin">Where the touch began.</param>
public readonly record struct PlayerDirectionEventData(Vector2 direction, Vector3 direction3d, Vector2 origin, bool isTouched);
