namespace Engine.Animation;

/// <summary>A call made each time a motion passes <paramref name="Progress"/>, from 0 at its start to 1 at its end.</summary>
public readonly record struct MotionEvent(float Progress, Action<Animator> Fire);
