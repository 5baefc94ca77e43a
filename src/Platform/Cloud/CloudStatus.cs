/*
 * Tells whether the cloud platform can be used on this device.
 */
namespace Platform;

public enum CloudStatus
{
    Available,
    Unavailable,
}
