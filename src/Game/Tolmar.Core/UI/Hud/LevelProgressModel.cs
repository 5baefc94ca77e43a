/// <summary>How far through the level's sections the hero is. The last section starts short of 1, and nothing moves it further.</summary>
public sealed class LevelProgressModel
{
    private int totalSectionsCount;

    public ReactiveProperty<float> CurrentLevelProgress { get; } = new();

    public void OnLevelLoaded()
    {
        totalSectionsCount = Runtime.OnBattle.LevelController.GetAllSectionData().Count;
        Recalculate();
    }

    public void Recalculate() =>
        CurrentLevelProgress.Value = totalSectionsCount == 0 ? 0 : (float)Runtime.OnBattle.LevelController.CurrentSectionIndex / totalSectionsCount;
}
