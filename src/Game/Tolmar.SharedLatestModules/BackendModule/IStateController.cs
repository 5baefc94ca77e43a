/*
 * Declares asynchronous calls that read the state or submit commands; either may yield null.
 */
using Tolmar.SharedLatestModules.StateModule;

namespace Tolmar.SharedLatestModules.BackendModule;

/// <summary>The backend's state endpoints.</summary>
public interface IStateController
{
    Task<ProtectedState?> ReadState();
    Task<ProtectedState?> WriteStateCommands(WriteStateCommandsInput input);
}
