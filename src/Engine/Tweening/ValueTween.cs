namespace Engine.Tweening;

/// <summary>Takes one value from where it stands when the tween begins to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> get;
    private readonly Action<T> set;
    private readonly Func<T, T, float, T> blend;
    private T? start;

    public ValueTween(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> blend)
    {
        this.get = get;
        this.set = set;
        this.blend = blend;
        End = end;
        Duration = duration;
    }

    /// <summary>May be changed while the tween runs.</summary>
    public T End { get; set; }

    /// <summary>Starts from this value, which is applied at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        set(value);
        return this;
    }

    protected override void Begin() => start ??= get();

    protected override void Apply(float time)
    {
        var progress = Eased(time >= Duration ? 1 : time <= 0 ? 0 : time / Duration);
        set(blend(start!.Value, End, progress));
    }
}
