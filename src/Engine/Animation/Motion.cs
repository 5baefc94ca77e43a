namespace Engine.Animation;

/// <summary>One animation of a figure's named bones, as an <see cref="Animator"/> plays it.</summary>
public sealed class Motion : Asset
{
    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; init; } = 1;

    public bool Loop { get; init; }

    public MotionTrack[] Tracks { get; init; } = [];

    public MotionEvent[] Events { get; init; } = [];
}
