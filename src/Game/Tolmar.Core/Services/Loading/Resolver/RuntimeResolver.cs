/*
 * Turns the loaded settings, player state and balance data into the game-wide services in one
 * start-up step: the reactive state is made from the player state, the reward module follows, both
 * go into the services, and a frame passes between the stages.
 */
using Environment;
using Services.StateModule;
using Tools;

namespace Services.Loading.Resolver;

/// <summary>Builds the game-wide services, over a few frames so that the loading screen keeps moving.</summary>
public sealed class RuntimeResolver
{
    [Resolver]
    public async Task<Runtime.Services> InitRuntimeServices(
        ILoadingReport reporter,
        GameSettings gameSettings,
        PlayerState playerState,
        BalanceData balanceData,
        StateStorage stateStorage,
        ConstantGameSettings constantSettings,
        SOContext context)
    {
        var reactiveState = new ReactiveState(playerState);
        constantSettings.resourceSettings.Initialization(reactiveState);
        await Frames.Next();

        var rewardModule = Runtime.CreateRewardModule(gameSettings, constantSettings);
        await Frames.Next();

        reporter.Report(0.5f);
        var services = Runtime.CreateServices(
            constantSettings, gameSettings, playerState, reactiveState, balanceData, rewardModule, stateStorage, context);
        await Frames.Next();

        reporter.Report(0.8f);
        // Runs before the result is handed on, so a step that takes the services gets them with
        // their statistics already initialised.
        services.StatisticsModule.AfterInitialization();
        return services;
    }
}
