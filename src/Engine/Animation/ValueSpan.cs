namespace Engine.Animation;

/// <summary>One animatable value of a node: how to read it, write it and blend two of them.</summary>
public sealed record ClipChannel<T>(Func<Node, T> Get, Action<Node, T> Set, Func<T, T, float, T> Blend) : IShared;

/// <summary>Takes a channel to an end value, from a stated value or from wherever it stands when the span begins.</summary>
internal sealed class ValueSpan<T>(ClipChannel<T> channel, T? from, T to) : ClipSpan
    where T : struct
{
    private T start;

    protected internal override void Begin(Node target) => start = from ?? channel.Get(target);

    protected internal override void Apply(Node target, float progress) => channel.Set(target, channel.Blend(start, to, progress));

    protected internal override void Rewind(Node target) => channel.Set(target, start);

    protected internal override void Hold(Node target)
    {
        if (from is { } value && IsFirstOnChannel)
        {
            channel.Set(target, value);
        }
    }

    internal bool IsFirstOnChannel { get; set; }

    internal bool Animates(ClipChannel<T> other) => ReferenceEquals(channel, other);
}
