/*
 * Lists the configuration states in cycle order, starting from the default, Unconfigured.
 */
namespace Tolmar.Shadow.Runtime;

public enum ConfigurationStatusType
{
    Unconfigured = 0,
    Configuring = 1,
    Configured = 2,
    Unconfiguring = 3,
}
