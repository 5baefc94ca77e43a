/*
 * Lets callers trigger haptic feedback of a given kind.
 */
namespace Tolmar.Common;

public interface IHaptic
{
    void Hap(HapticTypes type);
}
