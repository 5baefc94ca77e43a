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
        RecordInstallSource(state, await FetchAppLink());
        Log.Filter = LogLevel.Exception;

        var isFirstBattle = state.level.current == 0 && !state.onboardingData.isOnboardingPassed;
        var isBattle = isFirstBattle || await WantsSavedBattle();
        var isLevelLoaded = false;
        using var levelLoaded = Runtime.EventService.Battle.LevelLoaded.Subscribe(() => isLevelLoaded = true);
        await FollowLoad(isBattle ? await Runtime.LevelSettingsProvider.Current.PlayWorld() : Scenes.Load(Constants.SceneNames.Main), reporter);

        var kind = isFirstBattle ? "startgame_firstload" : isBattle ? "levelload_startbutton" : "mainmenu_load";
        GameServices.Instance.statModule.ReportLoadingTime(kind, TimeSpan.FromSeconds(Time.RealElapsed));
        if (state.statisticData.sessionId == 2)
        {
            Runtime.Statistics.ReportSecondSession();
        }

        if (isBattle)
        {
            await Frames.Until(() => isLevelLoaded);
        }
    }

    /// <summary>The remote switch turns the minigames off (0) or on (1); any other value leaves it to the link.</summary>
    private static void RecordInstallSource(PlayerState state, string? link) =>
        state.statisticData.installFromMislead = ABProviderModule.GetMiniGamesEnabledStatus() switch
        {
            0 => false,
            1 => true,
            _ => state.statisticData.installFromMislead || link?.Contains("vuzazire", StringComparison.OrdinalIgnoreCase) == true,
        };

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
            return await request.EndsWithin(AppLinkWaitSeconds) ? await request : null;
        }
        catch (Exception error)
        {
            _logger.Error(error, "Fetch deep link error");
            return null;
        }
    }
}
