/*
 * Turns a mode's rows into levels and measures progress through them with one running section
 * number. SetLevels fills the list and the spans together, and the properties read them after
 * BeforeLevelsRead, where a mode may rebuild both. Derived classes decide where the indexes and
 * MaxSection are stored, while the arithmetic stays here. To play, PlayWorld reports its mode
 * through onPlay, then the PlayLevel overloads choose the level's data, pair it with the mode's
 * pipeline and completion view, and change the scene.
 */
using Environment;
using Environment.Arena;
using Services;

/// <summary>What the saved game modes share. Their progress lives in the player state.</summary>
public abstract class LevelSettingsCommon(Action onPlay) : ILevelSettings
{
    private LevelInfo[] levels = [];
    /// <summary>
    /// Start is the sum of the counts before it: levels of 3, 5 and 4 sections give (0, 3), (3, 5)
    /// and (8, 4).
    /// </summary>
    private IReadOnlyList<(int Start, int Count)> sectionCountByLevel = [];

    public LevelInfo[] Levels
    {
        get
        {
            BeforeLevelsRead();
            return levels;
        }
    }

    public LevelInfo LevelDataToLoad { get; private set; } = new();

    public IReadOnlyList<(int Start, int Count)> SectionCountByLevel
    {
        get
        {
            BeforeLevelsRead();
            return sectionCountByLevel;
        }
    }

    public (int Reached, int Count) MaxSectionReachedInCurrentLevel => MaxSectionReachedInLevel(CurrentLevelIndex);

    public string CurrentLevelName => Levels[CurrentLevelIndex].name;

    public abstract int MaxSection { get; set; }

    public abstract int CurrentLevelIndex { get; set; }

    public abstract int LastViewedLevelIndex { get; set; }

    public abstract int LastOpenWorldIndex { get; protected set; }

    protected static PlayerState State => Runtime.PlayerState;

    public static LevelInfo GetLevelInfoFromRawSettings(GameSettings.Level row) => new()
    {
        name = row.name,
        world = row.world,
        meta = row.defaultMeta,
        sectionMeta = row.sections,
        additionRewordIds = row.additionRewordIds,
    };

    /// <summary>
    /// Outside the list this is 0, where CurrentMaxSection would return the bare section index.
    /// </summary>
    public int CurrentMaxSectionIndex(int sectionIndex) => SpanOf(CurrentLevelIndex) is (0, 0) ? 0 : CurrentMaxSection(CurrentLevelIndex, sectionIndex);

    public int CurrentMaxSection(int levelIndex, int sectionIndex) => SpanOf(levelIndex).Start + sectionIndex;

    /// <summary>
    /// The clamp keeps the progress of other levels out: with counts 3, 5 and 4 and a MaxSection of
    /// 5, the levels give 3 of 3, 2 of 5 and 0 of 4.
    /// </summary>
    public (int Reached, int Count) MaxSectionReachedInLevel(int levelIndex)
    {
        var (start, count) = SpanOf(levelIndex);
        return (Math.Clamp(MaxSection - start, 0, count), count);
    }

    public void SaveMaxSection(int sectionIndex)
    {
        if (SpanOf(CurrentLevelIndex) is not (0, 0))
        {
            // Replaying an earlier section leaves the record as it is.
            MaxSection = Math.Max(MaxSection, CurrentMaxSectionIndex(sectionIndex));
        }
    }

    public virtual void LevelComplete()
    {
        var next = CurrentLevelIndex + 1;
        // Has to run before the index moves, because the section is counted from the start of the
        // current level.
        SaveMaxSection(SpanOf(CurrentLevelIndex).Count);
        // After the last level this becomes Levels.Length, one past the final index, while the
        // current index stays on the last level.
        LastOpenWorldIndex = Math.Max(LastOpenWorldIndex, next);
        CurrentLevelIndex = Math.Min(next, Levels.Length - 1);
    }

    public virtual Task<SceneOperation> PlayWorld()
    {
        onPlay();
        return PlayLevel(CurrentLevelName);
    }

    /// <summary>
    /// The first level with the name wins. An unknown name is no error: the scene is still opened
    /// by that name, with an empty LevelInfo.
    /// </summary>
    public virtual Task<SceneOperation> PlayLevel(string levelName) =>
        PlayLevel(levelName, Levels.FirstOrDefault(level => level.name == levelName, new LevelInfo()));

    public Task<SceneOperation> PlayLevel(string levelName, LevelInfo levelDataToLoad)
    {
        LevelDataToLoad = levelDataToLoad;
        var (pipeline, view) = CreateBattle(Runtime.ConstantGameSettings);
        var input = new Runtime.BattleMapInput { MapSource = levelDataToLoad, MapPipeline = pipeline, LevelCompleteView = view };
        return GameScenes.ChangeToBattleMap(levelName, input);
    }

    protected virtual (IMapPipeline Pipeline, ILevelCompleteView View) CreateBattle(ConstantGameSettings constants) => (
        new DefaultBattleMapPipeline(
            constants.prefBattleTutorialController, constants.prefManualSceneVariantSelector, constants.prefManualSectionSelector),
        new DefaultLevelCompleteView());

    /// <param name="rows">The levels in play order.</param>
    /// <param name="sectionsPerLevel">Counts for every level instead of its own number of sections.</param>
    protected void SetLevels(IEnumerable<GameSettings.Level> rows, int? sectionsPerLevel = null)
    {
        // Works on the field, because the property would call BeforeLevelsRead, from which a mode
        // may have called this method.
        levels = [.. rows.Select(GetLevelInfoFromRawSettings)];
        var spans = new List<(int Start, int Count)>();
        foreach (var level in levels)
        {
            spans.Add((spans.Sum(span => span.Count), sectionsPerLevel ?? level.sectionMeta.Length));
        }

        sectionCountByLevel = spans;
    }

    /// <summary>For a mode whose list depends on the player state, which may have changed since the list was made.</summary>
    protected virtual void BeforeLevelsRead()
    {
    }

    protected bool IsLevel(int index) => index >= 0 && index < Levels.Length;

    protected int Checked(int index) => IsLevel(index) ? index : throw new ArgumentOutOfRangeException(null, "Invalid level index is set: " + index);

    private (int Start, int Count) SpanOf(int levelIndex) => IsLevel(levelIndex) ? SectionCountByLevel[levelIndex] : (0, 0);
}
