/*
 * PlayerStateWithSyncResolver loads the state, and the two other steps take its
 * InitPlayerStateResult: one offers the bare PlayerState to the graph, the other prepares that
 * same object and wraps it in a StateStorage. All of them share one instance, which is changed in
 * place. A step that asks only for PlayerState may therefore see it before the migrations have
 * run; one that needs the prepared state has to ask for StateStorage.
 */
using Environment;
using Platform;
using Services.Common;
using Services.StateModule;
using Services.StateModule.StateInitializations;
using Services.StateModule.StateLegacyMigrations;
using Services.StateModule.StateMigrations;
using Services.StateModule.StateSynchronizations;
using Tolmar.Common;
using Tolmar.LocalModule.Api;
using Tolmar.LocalModule.Api.Services.RemoteServices;
using Tolmar.SharedLatestModules.StateModule.Command;

namespace Services.Loading.Resolver;

/// <summary>
/// Reads the saved player state, brings in the cloud copy when that is newer, and builds the state storage. An unreadable
/// save or a failed cloud read stops the start-up before anything is written.
/// </summary>
public sealed class PlayerStateResolver
{
    private readonly Logger _logger = Logger.GetLogger<PlayerStateResolver>();

    [Resolver]
    public PlayerState ExtractPlayerState(InitPlayerStateResult result) => result.PlayerState;

    [Resolver]
    public StateStorage InitializationStateStorage(
        InitPlayerStateResult result, BalanceData balanceData, GameSettings gameSettings, ConstantGameSettings constantSettings)
    {
        var state = result.PlayerState;
        var storage = CreateStorage(state, constantSettings.es.leaderboard);
        var isNew = result.SyncResult == RemoveSyncResult.NewUser;
        if (isNew)
        {
            // A new player gets starting values and then the legacy pass; an existing one gets the
            // legacy pass and then StateMigration. Synchronization comes last for both, on a state
            // that is already up to date.
            StateInitialization.CreateInstance(gameSettings).Apply(state);
        }

        StateLegacyMigration.Apply(state, balanceData, gameSettings, constantSettings);
        if (!isNew)
        {
            StateMigration.CreateInstance(gameSettings, constantSettings).Apply(state);
        }

        new StateSynchronization(storage).Apply(state);
        return storage;
    }

    [Resolver]
    public async Task<InitPlayerStateResult> PlayerStateWithSyncResolver(ILoadingReport reporter, ICloud app, AuthInfo auth)
    {
        // Without a user the account set-up is skipped, and the start-up goes on with the state on
        // the device.
        if (auth.User is { } user)
        {
            await SetUpAccount(app, user);
        }

        StartProductAnalytics();
        // Asks the raw text, because LoadPlayerData gives a state object even to a new player.
        var hasSave = !string.IsNullOrEmpty(RawDataProvider.GetRawPlayerState());
        var state = Runtime.LoadPlayerData();
        reporter.Report(0.5f);
        var hasCloudCopy = await PullCloudCopy(state) == RemoveSyncResult.Success;
        // Either source makes the player an existing one: no local save but a successful cloud
        // read gives Success, so starting values do not overwrite the merged progress. Only when
        // both are missing is it NewUser.
        return new InitPlayerStateResult(hasSave || hasCloudCopy ? RemoveSyncResult.Success : RemoveSyncResult.NewUser, state);
    }

    private static StateStorage CreateStorage(PlayerState state, string backendAddress)
    {
        var serializer = new Serializer();
        var commands = CommandSerializer.CreateInstance(serializer);
        var client = new StateController(backendAddress, new AccessTokenProvider(), serializer);
        return new StateStorage(state, new StateCommandLocalStorage(commands), new StateCommandRemoteStorage(client, commands));
    }

    private static Task<RemoveSyncResult> PullCloudCopy(PlayerState state)
    {
        // Read-only, so this pull changes the local state and sends nothing up. The flag is passed
        // as a function and is read when the adapter asks.
        var adapter = new FirebaseDataSyncAdapter(() => FirebaseAccount.fulled_initialized, readOnly: true, writeOnly: false);
        return adapter.Sync(
            () => SyncDataMerger.GetSyncPartPlayerState(state),
            json => SyncDataMerger.Merge(state, SyncDataMerger.ReadCopy(json)),
            SyncStateHelper.For(() => state));
    }

    private async Task SetUpAccount(ICloud app, ICloudUser user)
    {
        FirebaseAccount.SetUserId();
        FirebaseAccount.privateUserState = await FirebaseAccount.GetPrivateUserStateFromRemoteConfig(app, user.Id);
        // Set only after the private state has arrived, so whoever sees the flag can rely on that
        // state. An error in fetching it is not caught here and fails the step, unlike the
        // analytics error below.
        FirebaseAccount.fulled_initialized = true;
        try
        {
            Outside.AppAnalytics.SetUserId(user.Id);
        }
        catch (Exception error)
        {
            _logger.Error(error, "Set user id failed");
        }
    }

    private void StartProductAnalytics()
    {
        try
        {
            // Analytics starts with or without a user id; a known id is set before Start.
            if (!string.IsNullOrEmpty(FirebaseAccount.userId))
            {
                Outside.ProductAnalytics.SetUserId(FirebaseAccount.userId);
            }

            Outside.ProductAnalytics.Start(Outside.Settings.ProductAnalyticsKey);
        }
        catch (Exception error)
        {
            _logger.Error(error, "Product analytics initialisation failed");
        }
    }

    public readonly record struct InitPlayerStateResult(RemoveSyncResult SyncResult, PlayerState PlayerState);
}
