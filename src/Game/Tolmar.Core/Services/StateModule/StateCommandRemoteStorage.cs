/*
 * Wraps a batch of commands through CommandSerializer and passes it to IStateController as a
 * single WriteStateCommandsInput. It neither retries nor catches: a failure surfaces in the
 * returned task, and StateStorage relies on that to leave the batch in the local file.
 */
using Tolmar.SharedLatestModules.BackendModule;
using Tolmar.SharedLatestModules.StateModule;
using Tolmar.SharedLatestModules.StateModule.Command;
using Tolmar.SharedLatestModules.StateModule.Command.Base;

namespace Services.StateModule;

/// <summary>Hands commands to the backend in their envelopes.</summary>
public class StateCommandRemoteStorage
{
    private readonly IStateController stateController;
    private readonly CommandSerializer stateCommandSerializer;

    public StateCommandRemoteStorage(IStateController stateController, CommandSerializer stateCommandSerializer)
    {
        ArgumentNullException.ThrowIfNull(stateController);
        ArgumentNullException.ThrowIfNull(stateCommandSerializer);
        this.stateController = stateController;
        this.stateCommandSerializer = stateCommandSerializer;
    }

    /// <summary>
    /// The whole batch goes out in one call, in the order given. The resulting state may be null.
    /// </summary>
    public Task<ProtectedState?> WriteMany(IEnumerable<BaseStateCommand> commands) =>
        stateController.WriteStateCommands(new WriteStateCommandsInput(stateCommandSerializer.BeforeSerialization(commands)));
}
