using Environment.Arena;

public enum SummaryType
{
    Revive,
    Pause,
}

public enum PauseResult
{
    Continue,
    Exit,
}

/// <summary>What the summary screen is opened for; a pause carries no level result.</summary>
public readonly record struct SummaryContext(SummaryType Type, LevelCompleteData Data);

public readonly record struct SummaryResult(AfterLevelCompleteAction AfterLevelCompleteAction, PauseResult PauseResult);
