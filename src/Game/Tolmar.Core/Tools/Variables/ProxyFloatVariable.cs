using Tolmar.Common;

namespace Tools;

/// <summary>A variable whose value lives elsewhere. Only writes made through it raise <see cref="OnUpdate"/>.</summary>
public sealed class ProxyFloatVariable(Func<float> getter, Func<float> getterInitValue, Action<float> setter, Action<float> setterInitValue)
    : IFloatVariable
{
    public event Action? OnUpdate;

    public float InitialValue
    {
        get => getterInitValue();
        set => Write(setterInitValue, value);
    }

    public float Value
    {
        get => getter();
        set => Write(setter, value);
    }

    public void SyncValue(string value) => SyncValue(Parsers.ParseFloat(value, tag: null));

    public void SyncValue(float value) => Value = InitialValue = value;

    private void Write(Action<float> write, float value)
    {
        write(value);
        OnUpdate?.Invoke();
    }
}
