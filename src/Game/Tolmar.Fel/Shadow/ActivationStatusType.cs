/*
 * Lists the activation states in cycle order, starting from the default, Deactivated.
 */
namespace Tolmar.Shadow.Runtime;

public enum ActivationStatusType
{
    Deactivated = 0,
    Activating = 1,
    Activated = 2,
    Deactivating = 3,
}
