/// <summary>
/// The levels and the progress of one game mode. A "max section" counts through the whole mode: a section's index plus the
/// section counts of all earlier levels.
/// </summary>
public interface ILevelSettings
{
    LevelInfo[] Levels { get; }

    /// <summary>The level being started or played.</summary>
    LevelInfo LevelDataToLoad { get; }

    /// <summary>The furthest section ever reached.</summary>
    int MaxSection { get; set; }

    (int Reached, int Count) MaxSectionReachedInCurrentLevel { get; }

    IReadOnlyList<(int Start, int Count)> SectionCountByLevel { get; }

    int CurrentLevelIndex { get; set; }

    int LastViewedLevelIndex { get; set; }

    /// <summary>The highest level opened by winning; equals the level count once the last is won.</summary>
    int LastOpenWorldIndex { get; }

    int CurrentMaxSectionIndex(int sectionIndex);

    int CurrentMaxSection(int levelIndex, int sectionIndex);

    (int Reached, int Count) MaxSectionReachedInLevel(int levelIndex);

    /// <summary>Moves the progress on after a win.</summary>
    void LevelComplete();

    void SaveMaxSection(int sectionIndex);

    /// <summary>Makes this mode the current one and starts its current level.</summary>
    Task<SceneOperation> PlayWorld();

    Task<SceneOperation> PlayLevel(string levelName, LevelInfo levelDataToLoad);
}
