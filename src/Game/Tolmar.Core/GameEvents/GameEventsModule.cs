/*
 * Builds the hero run's calendar from the game settings, with the duration read as hours, and
 * registers it by event type.
 */
using Environment;

public enum GameEventType
{
    HeroRun,
}

/// <summary>The registry of timed events.</summary>
public class GameEventsModule
{
    public GameEventsModule(GameSettings gameSettings)
    {
        var settings = gameSettings.data.heroRunSettings;
        // The same model goes into the registry and to HeroRunModule, so both see one calendar.
        var schedule = GameEventModels[GameEventType.HeroRun] = new CommonGameEventModel(
            settings.EventStartTimes, settings.EventStartHour, TimeSpan.FromHours(settings.HeroRunDuration), settings.MinimumLevelToEnter);
        HeroRunModule = new HeroRunModule(gameSettings, schedule);
    }

    public Dictionary<GameEventType, CommonGameEventModel> GameEventModels { get; } = [];
    public HeroRunModule HeroRunModule { get; }

    /// <summary>
    /// Throws for a type that has not been registered in the constructor.
    /// </summary>
    public CommonGameEventModel GameEventModel(GameEventType type) => GameEventModels[type];
}
