/*
 * Later writes to Value are rounded by the current RoundMode, stored and announced, even if
 * nothing changed. SyncValue keeps its unrounded input as InitialValue and then writes Value the
 * same way.
 */
using Tolmar.Common;

namespace Tools;

/// <summary>An observable number made by code. Its starting value is not rounded.</summary>
public sealed class RuntimeFloatVariable(FloatVariable.RoundModeType roundMode, float initialValue = 0) : IFloatVariable
{
    /// <summary>
    /// Bypasses the setter, so 2.7 with Trunk reads as 2.7 until the first write.
    /// </summary>
    private float _value = initialValue;

    public event Action? OnUpdate;

    public FloatVariable.RoundModeType RoundMode { get; set; } = roundMode;

    public float InitialValue { get; set; } = initialValue;

    public float Value
    {
        get => _value;
        set
        {
            _value = FloatRules.Apply(RoundMode, value);
            OnUpdate?.Invoke();
        }
    }

    public void SyncValue(string value) => SyncValue(FloatRules.Parse(value, ""));

    public void SyncValue(float value) => Value = InitialValue = value;
}
