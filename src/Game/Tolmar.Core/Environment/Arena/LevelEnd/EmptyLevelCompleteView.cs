using Services;

namespace Environment.Arena;

/// <summary>Ends a development level as a quit, with no screen, loot or progress.</summary>
public sealed class EmptyLevelCompleteView : ILevelCompleteView
{
    public void DoCompleteLevel(bool isFailed, bool isQuit)
    {
        Runtime.OnBattle.LevelCompleteController.FinalLevelComplete(new LevelCompleteData { isQuit = true });
        GameScenes.ChangeToMain();
    }

    public LevelCompleteData CalculateLevelCompleteData(bool isFailed, bool isQuit) => new();

    public void Dispose()
    {
    }
}
