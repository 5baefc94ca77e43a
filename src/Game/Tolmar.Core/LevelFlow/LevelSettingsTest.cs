/*
 * Answers the level questions with empty or zero values, so that callers need no special case for
 * a scene started on its own. Only playing by scene name does real work.
 */
using Services;

/// <summary>The mode of development scenes: it has no levels and saves nothing.</summary>
public sealed class LevelSettingsTest : ILevelSettings
{
    public LevelInfo[] Levels => [];

    public LevelInfo LevelDataToLoad => new();

    /// <summary>
    /// Held in memory only, and not affected by SaveMaxSection.
    /// </summary>
    public int MaxSection { get; set; }

    public (int Reached, int Count) MaxSectionReachedInCurrentLevel => (0, 0);

    public IReadOnlyList<(int Start, int Count)> SectionCountByLevel => [];

    public int CurrentLevelIndex { get; set; }

    public int LastViewedLevelIndex { get; set; }

    public int LastOpenWorldIndex => 0;

    public int CurrentMaxSectionIndex(int sectionIndex) => 0;

    public int CurrentMaxSection(int levelIndex, int sectionIndex) => 0;

    public (int Reached, int Count) MaxSectionReachedInLevel(int levelIndex) => (0, 0);

    public void LevelComplete()
    {
    }

    public void SaveMaxSection(int sectionIndex)
    {
    }

    /// <summary>
    /// Throws at the call itself, not through the returned task.
    /// </summary>
    public Task<SceneOperation> PlayWorld() => throw new InvalidOperationException("The testing mode has no levels: play a scene by its name");

    public Task<SceneOperation> PlayLevel(string levelName) => GameScenes.ChangeToBattleMap(levelName, null);

    /// <summary>
    /// The level data is dropped, and the scene gets a null input.
    /// </summary>
    public Task<SceneOperation> PlayLevel(string levelName, LevelInfo levelDataToLoad) => PlayLevel(levelName);
}
