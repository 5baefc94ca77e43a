/*
 * Starts a chosen level or battle map from the debug panel and raises the stored progress to
 * match. The buttons and the level list lead to ChangeLevel, while the map list goes through
 * PlayMap, which looks for a level of that name before it starts the bare scene. Both ways end in
 * CloseOver, which drops the saved battle, refreshes the controls and closes the panel.
 */
using Tolmar.Domain;

namespace Develop.BattleDebug;

/// <summary>The page that starts any level or battle scene, and unlocks the progress up to it.</summary>
public sealed class LevelSwitchController : Component, IDebugPanelEvents
{
    public UiButton prevBtn = null!;
    public UiButton nxtBtn = null!;

    /// <summary>In both lists the first option is a placeholder.</summary>
    public UiDropdown selectLevel = null!;

    public UiDropdown selectMap = null!;

    private static LevelSettingsProvider Modes => Runtime.LevelSettingsProvider;

    private static ILevelSettings Current => Modes.Current;

    public void OnPanelEnable() => UpdateState();

    public void NextLevel() => ChangeLevel(Modes.GameMode, Math.Min(Current.CurrentLevelIndex + 1, Current.Levels.Length - 1));

    public void PrevLevel() => ChangeLevel(Modes.GameMode, Math.Max(Current.CurrentLevelIndex - 1, 0));

    public void ChangeLevel(GameMode gm, int index)
    {
        // The switch must come first, because Current follows the active mode and the index below
        // is written to it.
        if (gm != Modes.GameMode)
        {
            SwitchMode(gm);
        }

        Current.CurrentLevelIndex = index;
        var state = Runtime.PlayerState;
        // A ref to the field of the active track, so the assignment below changes the player's
        // state itself. Progress only rises: going from level 8 back to 3 leaves it at 8.
        ref var reached = ref state.hardMode.active ? ref state.hardMode.maxWorld : ref state.level.last_world;
        if (reached < index && index < Current.Levels.Length)
        {
            reached = index;
        }

        CloseOver(Current.PlayWorld());
    }

    /// <summary>Starts the mode's level that has this lower-case name, if there is one.</summary>
    public bool TryFindMapInGameMode(GameMode gm, string mapName)
    {
        // Only the level's own name is lowered here, so the caller has to pass mapName in lower
        // case, as the map list does.
        var index = Array.FindIndex(Modes.Get(gm).Levels, level => level.name.ToLowerInvariant() == mapName);
        if (index >= 0)
        {
            ChangeLevel(gm, index);
        }

        return index >= 0;
    }

    public void UpdateState()
    {
        prevBtn.Interactable = Current.CurrentLevelIndex > 0;
        nxtBtn.Interactable = Current.CurrentLevelIndex < Current.Levels.Length - 1;
        Fill(selectLevel, Current.Levels.Select(level => level.name));
        Fill(
            selectMap,
            from scene in Scenes.BuildList
            let path = scene.Path.ToLowerInvariant()
            where path.Contains("battlemap", StringComparison.Ordinal)
            select Path.GetFileNameWithoutExtension(path));
    }

    protected override void OnStart()
    {
        prevBtn.Clicked += PrevLevel;
        nxtBtn.Clicked += NextLevel;
        // Option 0 is the placeholder, so option 1 stands for level index 0.
        OnChoice(selectLevel, option => ChangeLevel(Modes.GameMode, option - 1));
        OnChoice(selectMap, option => PlayMap(selectMap.Options[option]));
    }

    private static void OnChoice(UiDropdown list, Action<int> choose) => list.Changed += option =>
    {
        if (option > 0)
        {
            choose(option);
        }
    };

    private static void Fill(UiDropdown list, IEnumerable<string> options)
    {
        list.SetOptions([list.Options[0], .. options]);
        // Returns to the placeholder, so that the same entry can be picked again and still count
        // as a change.
        list.SetSilently(0);
    }

    private static void SwitchMode(GameMode mode)
    {
        // These two modes are set directly. The others are expressed through the hard mode flag,
        // which has to be written before SetDefaultOrHard is called.
        if (mode is GameMode.Testing or GameMode.HeroRun)
        {
            Modes.SetGameMode(mode);
            return;
        }

        Runtime.PlayerState.hardMode.active = mode == GameMode.Hard;
        Modes.SetDefaultOrHard();
    }

    private void PlayMap(string mapName)
    {
        // The order decides when several modes have a level of the same name: default wins over
        // hard, and hard over hero run. A hit has already started the level.
        if (TryFindMapInGameMode(GameMode.Default, mapName) || TryFindMapInGameMode(GameMode.Hard, mapName)
            || TryFindMapInGameMode(GameMode.HeroRun, mapName))
        {
            return;
        }

        var named = Current.Levels.Where(level => level.name == mapName);
        var variants = Current.Levels.Where(level => mapName.StartsWith(level.name + "_", StringComparison.Ordinal));
        // An exact name comes before a prefix: the map "cave_2" takes the settings of "cave_2" if
        // there is such a level, else those of "cave", else an empty LevelInfo.
        CloseOver(Current.PlayLevel(mapName, named.Concat(variants).FirstOrDefault(new LevelInfo())));
    }

    private void CloseOver(Task sceneChange)
    {
        sceneChange.Forget();

        // The new level would otherwise resume the battle that is being left.
        if (GameServices.Instance.InitDone)
        {
            GameServices.Instance.battleStateSaveModule.ResetSave();
        }

        UpdateState();
        Runtime.EventService.DebugClose.Publish();
    }
}
