namespace Engine.Animation;

/// <summary>A named line of spans in a <see cref="Clip"/>, kept in order of their start.</summary>
public sealed class ClipTrack(string name = "")
{
    private readonly List<ClipSpan> spans = [];

    public string Name { get; } = name;

    /// <summary>A muted track does not play. A change counts from the next start of the player.</summary>
    public bool Muted { get; set; }

    public float Duration { get; private set; }

    public ListView<ClipSpan> Spans => new(spans);

    internal bool IsPlayed { get; set; } = true;

    public void Add(ClipSpan span)
    {
        spans.Insert(spans.FindLastIndex(placed => placed.Start <= span.Start) + 1, span);
        Extend(span.Start + span.Duration);
    }

    internal void Extend(float end) => Duration = MathF.Max(Duration, end);
}
