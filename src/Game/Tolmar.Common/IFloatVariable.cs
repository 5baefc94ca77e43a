namespace Tolmar.Common;

/// <summary>An observable number with the value it started from.</summary>
public interface IFloatVariable
{
    /// <summary>Raised on every write, changed or not; subscribers read <see cref="Value"/> again.</summary>
    event Action? OnUpdate;

    float InitialValue { get; set; }

    float Value { get; set; }

    void SyncValue(string value);

    /// <summary>Sets both the initial and the current value.</summary>
    void SyncValue(float value);
}
