/*
 * Each write to Value is rounded by the current RoundMode, stored and then announced, even if the
 * number stays the same. SyncValue goes through that setter too, after storing its unrounded input
 * as InitialValue.
 */
using Tolmar.Common;

namespace Tools;

/// <summary>A shared, observable number held by an asset, such as a currency.</summary>
public class FloatVariable : DisposableSO, IFloatVariable
{
    /// <summary>
    /// A change applies from the next write on; the stored number is not rounded again.
    /// </summary>
    public RoundModeType RoundMode;

    private float _value;

    public FloatVariable(float initialValue = 0, RoundModeType roundMode = RoundModeType.None)
    {
        // Must come before SyncValue, which rounds by it: 2.7 with Trunk gives a Value of 2 and an
        // InitialValue of 2.7.
        RoundMode = roundMode;
        SyncValue(initialValue);
    }

    public event Action? OnUpdate;

    public enum RoundModeType
    {
        None,
        Trunk,
        Round,
    }

    public float InitialValue { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            _value = FloatRules.Apply(RoundMode, value);
            OnUpdate?.Invoke();
        }
    }

    public void SyncValue(string value) => SyncValue(FloatRules.Parse(value, $" in {Name}"));

    public void SyncValue(float value) => Value = InitialValue = value;

    public override void Dispose() => OnUpdate = null;
}
