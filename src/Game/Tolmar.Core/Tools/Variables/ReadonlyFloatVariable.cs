/*
 * Puts each function behind a Selector and joins both to one OnUpdate, so a listener is not told
 * which of the two changed. The setters and both SyncValue overloads exist to satisfy the
 * interface and throw NotSupportedException.
 */
using Tolmar.Common;

namespace Tools;

/// <summary>A variable computed from two functions. They are polled once a frame, and reads give the last polled values.</summary>
public sealed class ReadonlyFloatVariable : IFloatVariable
{
    private readonly Selector<float> _value;
    private readonly Selector<float> _initValue;

    public ReadonlyFloatVariable(Func<float> value, Func<float> initialValue, IDestructible? owner = null)
    {
        _value = new Selector<float>(value, Comparer<float>.Default, owner);
        _initValue = new Selector<float>(initialValue, Comparer<float>.Default, owner);
        // The lambda looks OnUpdate up at each change. Passing the event's delegate itself would
        // capture the null it holds during construction.
        _value.Watch(_ => OnUpdate?.Invoke());
        _initValue.Watch(_ => OnUpdate?.Invoke());
    }

    public event Action? OnUpdate;

    public float InitialValue
    {
        get => _initValue.Value;
        set => throw ReadOnly();
    }

    public float Value
    {
        get => _value.Value;
        set => throw ReadOnly();
    }

    public void SyncValue(string value) => throw ReadOnly();

    public void SyncValue(float value) => throw ReadOnly();

    private static NotSupportedException ReadOnly() => new("The variable is read-only");
}
