using Environment;

public enum GameEventType
{
    HeroRun,
}

/// <summary>The registry of timed events.</summary>
public class GameEventsModule
{
    private readonly Dictionary<GameEventType, CommonGameEventModel> gameEventModels = [];

    public GameEventsModule(GameSettings gameSettings)
    {
        var settings = gameSettings.data.heroRunSettings;
        var schedule = gameEventModels[GameEventType.HeroRun] = new CommonGameEventModel(
            settings.EventStartTimes, settings.EventStartHour, TimeSpan.FromHours(settings.HeroRunDuration), settings.MinimumLevelToEnter);
        HeroRunModule = new HeroRunModule(gameSettings, schedule);
    }

    public HeroRunModule HeroRunModule { get; }

    public CommonGameEventModel GameEventModel(GameEventType type) => gameEventModels[type];
}
