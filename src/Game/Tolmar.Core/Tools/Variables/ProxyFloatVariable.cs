/*
 * Stores no number: each read calls a getter, and each write goes through Write, which calls the
 * setter before raising OnUpdate so that listeners read the new number.
 */
using Tolmar.Common;

namespace Tools;

/// <summary>A variable whose value lives elsewhere. Only writes made through it raise <see cref="OnUpdate"/>.</summary>
public sealed class ProxyFloatVariable(Func<float> _getter, Func<float> _getterInitValue, Action<float> _setter, Action<float> _setterInitValue)
    : IFloatVariable
{
    public event Action? OnUpdate;

    public float InitialValue
    {
        get => _getterInitValue();
        set => Write(_setterInitValue, value);
    }

    public float Value
    {
        get => _getter();
        set => Write(_setter, value);
    }

    public void SyncValue(string value) => SyncValue(Parsers.ParseFloat(value, tag: null));

    /// <summary>
    /// Raises OnUpdate twice, after InitialValue and then after Value, so a listener may see the
    /// new initial value beside the old value.
    /// </summary>
    public void SyncValue(float value) => Value = InitialValue = value;

    private void Write(Action<float> write, float value)
    {
        write(value);
        OnUpdate?.Invoke();
    }
}
