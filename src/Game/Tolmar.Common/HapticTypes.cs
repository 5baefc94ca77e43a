/*
 * Names the kinds of haptic feedback that a caller can pass to IHaptic.Hap.
 */
namespace Tolmar.Common;

public enum HapticTypes
{
    /// <summary>
    /// As the first member this is the enum's default value, not None.
    /// </summary>
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    None,
}
