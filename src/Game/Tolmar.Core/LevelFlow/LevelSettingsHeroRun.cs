using Environment;
using Environment.Arena;

/// <summary>The hero-run event, which plays the group of levels that matches the player's saved complexity.</summary>
public sealed class LevelSettingsHeroRun : LevelSettingsCommon
{
    private readonly GameSettings settings;

    /// <summary>The complexity that the list was made for. The event sets its own at each start, after the list may have been read.</summary>
    private int? levelsOf;

    public LevelSettingsHeroRun(GameSettings settings, Action onPlay)
        : base(onPlay) => this.settings = settings;

    public override int MaxSection { get => State.heroRunData.maxSection; set => State.heroRunData.maxSection = value; }

    /// <summary>A value outside the list is ignored.</summary>
    public override int CurrentLevelIndex
    {
        get => State.heroRunData.currentWorld;
        set => State.heroRunData.currentWorld = IsLevel(value) ? value : CurrentLevelIndex;
    }

    public override int LastViewedLevelIndex { get; set; }

    public override int LastOpenWorldIndex { get; protected set; }

    public override void LevelComplete()
    {
        CurrentLevelIndex++;
        MaxSection = Maths.Clamp(MaxSection + 1, 0, GameServices.Instance.gameEventsModule.HeroRunModule.MaxPossibleSections);
    }

    public override Task<SceneOperation> PlayLevel(string levelName) => PlayLevel(levelName, Levels[CurrentLevelIndex]);

    protected override void BeforeLevelsRead()
    {
        var complexity = State.heroRunData.complexity;
        if (levelsOf == complexity)
        {
            return;
        }

        levelsOf = complexity;
        var groups = settings.data.levelsHeroRun.ToLookup(row => row.maxWorld);
        var chosen = groups.Contains(complexity) ? complexity : groups.Select(group => group.Key).DefaultIfEmpty().Max();
        SetLevels(groups[chosen], settings.data.heroRunSettings.HeroRunSectionsPerEventWorld);
    }

    protected override (IMapPipeline Pipeline, ILevelCompleteView View) CreateBattle(ConstantGameSettings constants) => (
        new HeroRunBattleMapPipeline(
            constants.prefBattleTutorialController, constants.prefManualSceneVariantSelector, constants.prefManualSectionSelector),
        new HeroRunCompleteView());
}
