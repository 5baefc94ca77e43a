namespace Environment.Arena;

/// <summary>How a game mode ends a level. A quit counts as failed too. Lives for one battle.</summary>
public interface ILevelCompleteView : IDisposable
{
    void DoCompleteLevel(bool isFailed, bool isQuit);

    /// <summary>Computes the result without acting on it; the level's extra reward is rolled anew each time.</summary>
    LevelCompleteData CalculateLevelCompleteData(bool isFailed, bool isQuit);
}
