using Environment;

namespace AbilitySystemNextGen;

/// <summary>How strong the enemies summoned in a section are.</summary>
public interface ISectionInfo
{
    int EnemyLevel { get; }

    GameSettings.LevelSectionEnemyProgression EnemyProgression { get; }
}
