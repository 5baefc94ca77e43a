/*
 * Passes haptic requests made through the interface to the static Haptic.
 */
using Tolmar.Common;
using Tools;

namespace Services.SharedImplementations;

public class DefaultHaptic : IHaptic
{
    public void Hap(HapticTypes type) => Haptic.Hap(type);
}
