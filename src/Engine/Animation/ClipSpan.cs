using Engine.Tweening;

namespace Engine.Animation;

/// <summary>One stretch of a <see cref="ClipTrack"/>. Derive from it for behaviour that runs every frame of the stretch.</summary>
public abstract class ClipSpan
{
    public float Start { get; set; }

    public float Duration { get; set; }

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>The node that the span works on; null stands for the player's <see cref="ClipPlayer.Subject"/>.</summary>
    public Node? Target { get; set; }

    /// <summary>Spans that only call out are left out when a pose is shown without playing.</summary>
    public virtual bool IsPose => true;

    internal bool HasBegun { get; set; }

    internal bool HasEnded { get; set; }

    /// <summary>The play head has entered the span.</summary>
    protected internal virtual void Begin(Node target)
    {
    }

    /// <summary>Every frame inside the span, the last time with 1. The progress is already eased.</summary>
    protected internal abstract void Apply(Node target, float progress);

    /// <summary>The play head has left the span at its end, or the clip was stopped inside it.</summary>
    protected internal virtual void End(bool reachedEnd)
    {
    }

    /// <summary>The play head has gone back to before the span.</summary>
    protected internal virtual void Rewind(Node target)
    {
    }

    /// <summary>The clip starts to play: a span with a stated start value shows it while it waits for its turn.</summary>
    protected internal virtual void Hold(Node target)
    {
    }
}
