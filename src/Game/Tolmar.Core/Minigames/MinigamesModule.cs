using Develop.BattleDebug;
using Environment.Arena;
using Minigames;
using Services;
using Tolmar.Common;
using Tolmar.Domain;
using Utils;
using Haptic = Tools.Haptic;

/// <summary>Puts a minigame in front of campaign levels for the players who have them switched on. The battle waits, hidden.</summary>
public class MinigamesModule
{
    private const string BattleRootMark = "Battle";
    private const float ResultDelay = 0.5f;

    // Only what was switched off here is switched on again: a battle scene also holds things that are meant to be hidden.
    private readonly List<Node> hidden = [];

    private Action? afterVuzazires;
    private Func<Func<bool>>? unload;
    private bool? isWin;

    public MinigamesModule()
    {
        Runtime.EventService.Game.Loading.Subscribe(loading => OnLoading(loading.Item1));
        Runtime.EventService.Meta.MainMenuAwake.Subscribe(() => IsLastAbilityFromMinigame = false);
    }

    public static bool IsMinigamesEnabled => Runtime.PlayerState.statisticData.installFromMislead || DebugSettings.vuzaziresAlwaysOn;

    public static bool IsMinigamesContext =>
        Runtime.LevelSettingsProvider.CurrentGameMode == GameMode.Default && !GameServices.Instance.battleStateSaveModule.HasAnySave;

    public static int LevelId => Runtime.LevelSettingsProvider.Get(GameMode.Default).CurrentLevelIndex;

    /// <summary>The number of the present attempt at this level's minigame, from 1.</summary>
    public static int CurrentAttemptNum
    {
        get
        {
            Attempts.TryAdd(LevelId, 1);
            return Attempts[LevelId];
        }
    }

    /// <summary>The scene of the minigame that was started last.</summary>
    public string MinigameLevelName { get; private set; } = "";

    public bool IsLastAbilityFromMinigame { get; set; }

    private static Dictionary<int, int> Attempts => Runtime.PlayerState.statisticData.minigameAttempts;

    private static int CurrentLevelIndex => Runtime.LevelSettingsProvider.Current.CurrentLevelIndex;

    /// <summary>Everything of the battle scene but its level controller, which has to keep running.</summary>
    public static IEnumerable<Node> ActiveSceneGameObjects()
    {
        var roots = Scenes.Active.Roots.ToLookup(root => root.Name.Contains(BattleRootMark, StringComparison.Ordinal));
        var parts = roots[true].Take(1).SelectMany(battle => battle.Children).Where(child => child.Get<LevelController>() is null);
        return roots[false].Concat(parts);
    }

    public static void IncrementAttemptNum() => Attempts[LevelId] = CurrentAttemptNum + 1;

    public void GoVuzazires(Action? afterVuzazires)
    {
        this.afterVuzazires = afterVuzazires;
        StartVuzazires(CurrentLevelIndex);
    }

    public void StartVuzazires(int forLevel)
    {
        SetGameState(false);
        var settings = Runtime.PlayerState.settingsData;
        (unload, MinigameLevelName) = Run.With(new MinigameRunData(
            new Events(OnVuzaziresComplete),
            new HapticImplementation(
                () => Haptic.Hap(HapticTypes.LightImpact), () => Haptic.Hap(HapticTypes.Success), () => Haptic.Hap(HapticTypes.HeavyImpact)),
            new MediaSettings(settings.isSFXOn && settings.isMusicOn, settings.isHapticOn),
            forLevel,
            IsRandomExceptFirst: forLevel != 0,
            MiniGameType.VuzazireTowers));

        var (run, isHard) = (GameServices.Instance.levelLifecycle, Runtime.PlayerState.hardMode.active);
        GameServices.Instance.statModule.MiniGameStart(
            run.CurrentStatLevelNum, run.AttemptNumber, run.AttemptKey, MinigameLevelName, CurrentAttemptNum, isHard);
    }

    public void OnVuzaziresComplete(bool isWin) => Scheduler.AfterGameTime(() => Conclude(isWin), ResultDelay, unscaled: true);

    /// <summary>Reports how the present attempt ended.</summary>
    public void ReportResult(SectionResult result)
    {
        var (run, isHard) = (GameServices.Instance.levelLifecycle, Runtime.PlayerState.hardMode.active);
        GameServices.Instance.statModule.MiniGameResult(
            run.CurrentStatLevelNum, run.AttemptNumber, run.AttemptKey, MinigameLevelName, CurrentAttemptNum, result, isHard);
    }

    public void UnloadVuzazires(Action? callback, bool withActiveteGameState)
    {
        var isGone = unload?.Invoke() ?? (() => true);
        unload = null;
        Scheduler.WaitUntil(Continue, isGone);
        GiveRewardIfNeed();

        void Continue()
        {
            if (withActiveteGameState)
            {
                SetGameState(true);
            }

            callback?.Invoke();
        }
    }

    public void GiveRewardIfNeed()
    {
        if (isWin == true)
        {
            isWin = null;
            Scheduler.TaskToCallback(GameScenes.OpenMinigamesResult(new(IsWin: true, CurrentLevelIndex)), _ => AfterVuzazires());
        }
    }

    /// <summary>Shows or hides the battle. Its music goes with it, since a minigame has its own.</summary>
    public void SetGameState(bool state)
    {
        Runtime.SoundsManager.Environment.SetMusicPlaying(state);
        if (state)
        {
            hidden.FindAll(node => node.IsAlive()).ForEach(node => node.Active = true);
            hidden.Clear();
        }
        else
        {
            hidden.AddRange(ActiveSceneGameObjects().Where(node => node.Active));
            hidden.FindAll(node => node.IsAlive()).ForEach(node => node.Active = false);
        }
    }

    public void AfterVuzazires()
    {
        var continuation = afterVuzazires;
        afterVuzazires = null;
        continuation?.Invoke();
    }

    private void OnLoading(bool isLoading)
    {
        if (IsMinigamesEnabled && !isLoading && IsMinigamesContext)
        {
            Scheduler.AfterFrame(() => GoVuzazires(afterVuzazires: null));
        }
    }

    private void Conclude(bool won)
    {
        ReportResult(won ? SectionResult.Win : SectionResult.Loose);
        IncrementAttemptNum();
        if (won)
        {
            isWin = true;
            UnloadVuzazires(callback: null, withActiveteGameState: true);
        }
        else
        {
            Scheduler.TaskToCallback(GameScenes.OpenMinigamesResult(new(IsWin: false, LevelIndex: 0)), AfterLoss);
        }
    }

    private void AfterLoss(MinigamesResultOut answer)
    {
        if (answer.TryAgain)
        {
            UnloadVuzazires(() => GoVuzazires(afterVuzazires), withActiveteGameState: false);
        }
        else
        {
            UnloadVuzazires(callback: null, withActiveteGameState: true);
            AfterVuzazires();
        }
    }
}
