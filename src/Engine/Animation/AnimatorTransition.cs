namespace Engine.Animation;

/// <summary>
/// A change of state, taken once the motion has played <paramref name="After"/> times, <paramref name="When"/> holds and
/// <paramref name="Trigger"/> is set, which uses the trigger up. The poses blend for <paramref name="Fade"/> seconds.
/// </summary>
public sealed record AnimatorTransition(AnimatorState Target, Func<Animator, bool>? When, string? Trigger, float After, float Fade);
