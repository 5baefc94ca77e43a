/*
 * Reads the player's state from the backend and posts commands that change it. Each call first
 * awaits an access token, adds it to the path and then sends the request through its own
 * RestMethods. A failure in either step reaches the caller as an exception.
 */
using Tolmar.LocalModule.Api.Services.RemoteServices;
using Tolmar.SharedLatestModules.BackendModule;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

namespace Tolmar.LocalModule.Api;

/// <summary>The client of the backend's state endpoints.</summary>
public class StateController : IStateController
{
    private readonly AccessTokenProvider accessTokenProvider;
    private readonly RestMethods restMethods;

    public StateController(string host, AccessTokenProvider accessTokenProvider, ISerializer serializer)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(accessTokenProvider);
        this.accessTokenProvider = accessTokenProvider;
        // The serializer has no check above because this constructor rejects a null one.
        restMethods = new RestMethods(host, serializer);
    }

    public async Task<ProtectedState?> ReadState() => await restMethods.Get<ProtectedState>(await WithToken("/api/v1/state"));

    public async Task<ProtectedState?> WriteStateCommands(WriteStateCommandsInput input) =>
        await restMethods.Post<WriteStateCommandsInput, ProtectedState>(await WithToken("/api/v1/state/commands"), input);

    /// <summary>
    /// Adds the question mark itself, so the path must not bring a query of its own.
    /// </summary>
    private async Task<string> WithToken(string path) => $"{path}?access_token={await accessTokenProvider.GetToken()}";
}
