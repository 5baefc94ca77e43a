/*
 * Runs as the last stretch of the start-up, once the services and conditions it names as
 * parameters are there. LoadNextScene notes where the install came from, chooses between hub and
 * battle, follows the scene load and reports how long it took. WantsSavedBattle may put a question
 * to the player, so the choice can wait on input. For a battle the step ends only when the level
 * itself has announced that it is loaded.
 */
using Platform;
using Tolmar.Common;
using Tolmar.Conditions;
using Tools;

namespace Services.Loading.Resolver;

/// <summary>Builds the meta game and opens the first scene: a new player's first battle, a saved battle, or the hub.</summary>
public sealed class LoadingComplete
{
    private const float AppLinkWaitSeconds = 2;

    private readonly Logger _logger = Logger.GetLogger<LoadingComplete>();

    // A scene loads within a frame, and the hub's daily deals and a battle's encounters ask for named conditions at once.
    [Resolver]
    public async Task LoadNextScene(ILoadingReport reporter, Runtime.Services afterServices, ConditionModule afterConditions)
    {
        GameServices.Instance.Init();
        var state = Runtime.PlayerState;
        var newUser = state.level.current == 0;
        var isOnboardingPassed = state.onboardingData.isOnboardingPassed;
        RecordInstallSource(state, await FetchAppLink());
        Log.Filter = LogLevel.Exception;

        var isFirstLoadLevel = newUser && !isOnboardingPassed;
        // The order of the tests matters: a first battle is settled before WantsSavedBattle could
        // open its popup. Level 0 with onboarding passed goes on to the saved battle question, and
        // to the hub if there is no save.
        var isLoadMainScene = !isFirstLoadLevel && !await WantsSavedBattle();
        var isLevelLoaded = false;
        // Subscribed before the load begins, so that an event raised during it is not missed.
        using var levelLoaded = Runtime.EventService.Battle.LevelLoaded.Subscribe(() => isLevelLoaded = true);
        var loadingScene = isLoadMainScene ? Scenes.Load(Constants.SceneNames.Main) : await Runtime.LevelSettingsProvider.Current.PlayWorld();
        await FollowLoad(loadingScene, reporter);

        var kind = isLoadMainScene ? "mainmenu_load" : isFirstLoadLevel ? "startgame_firstload" : "levelload_startbutton";
        GameServices.Instance.statModule.ReportLoadingTime(kind, TimeSpan.FromSeconds(Time.RealElapsed));
        if (state.statisticData.sessionId == 2)
        {
            Runtime.Statistics.ReportSecondSession();
        }

        if (!isLoadMainScene)
        {
            // The scene operation can be done before LevelLoaded is raised, so its end alone is
            // not enough.
            await Frames.Until(() => isLevelLoaded);
        }
    }

    /// <summary>The remote switch turns the minigames off (0) or on (1); any other value leaves it to the link.</summary>
    private static void RecordInstallSource(PlayerState state, string? deepLink)
    {
        var isVuzazIreRef = deepLink?.Contains("vuzazire", StringComparison.OrdinalIgnoreCase) == true;
        // With any other value the flag is sticky: once true, it survives later starts without a
        // matching link, and only a 0 clears it.
        state.statisticData.installFromMislead = ABProviderModule.GetMiniGamesEnabledStatus() switch
        {
            0 => false,
            1 => true,
            _ => state.statisticData.installFromMislead || isVuzazIreRef,
        };
    }

    private static async Task<bool> WantsSavedBattle()
    {
        var save = GameServices.Instance.battleStateSaveModule;
        if (!save.HasSave)
        {
            return false;
        }

        using var popups = new PopupManager();
        popups.InitForLoading();
        var wantsIt = await GameScenes.OpenContinueGamePopup();
        if (!wantsIt)
        {
            // Declining discards the save, so the same battle is not offered at the next start.
            save.ResetSave();
        }

        return wantsIt;
    }

    private static async Task FollowLoad(SceneOperation load, ILoadingReport reporter)
    {
        load.AllowActivation = true;
        while (!load.IsDone)
        {
            reporter.Report(load.Progress);
            await Frames.Next();
        }

        await load;
    }

    private async Task<string?> FetchAppLink()
    {
        try
        {
            var request = Outside.Device.FetchAppLink();
            // A link slower than AppLinkWaitSeconds counts as none, so it can delay the start-up
            // by about two seconds at most. When the request has ended in time, awaiting it again
            // only fetches its value or throws its error into the catch below.
            var deepLinkFetched = await request.EndsWithin(AppLinkWaitSeconds);
            return deepLinkFetched ? await request : null;
        }
        catch (Exception error)
        {
            _logger.Error(error, "Fetch deep link error");
            return null;
        }
    }
}
