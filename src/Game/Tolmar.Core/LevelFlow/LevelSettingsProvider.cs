/*
 * Maps each game mode to its level settings and tracks which mode is current. The modes receive a
 * callback that makes them current when their PlayWorld runs, so playing a world also switches the
 * mode.
 */
using Environment;
using Tolmar.Domain;

/// <summary>Knows the current game mode and holds each mode's levels, built on first use.</summary>
public sealed class LevelSettingsProvider
{
    private readonly Dictionary<GameMode, CachedValue<ILevelSettings>> modes;

    public LevelSettingsProvider(GameSettings settings, GameMode gameMode)
    {
        GameMode = gameMode;
        // The callbacks write the property directly, so a switch made by playing publishes no
        // event.
        modes = new()
        {
            [GameMode.Default] = new(() => new LevelSettingsDefault(settings, () => GameMode = GameMode.Default)),
            [GameMode.Hard] = new(() => new LevelSettingsHard(settings, () => GameMode = GameMode.Hard)),
            [GameMode.Testing] = new(() => new LevelSettingsTest()),
            [GameMode.HeroRun] = new(() => new LevelSettingsHeroRun(settings, () => GameMode = GameMode.HeroRun)),
        };
    }

    public GameMode GameMode { get; private set; }

    public GameMode CurrentGameMode => GameMode;

    public ILevelSettings Current => Get(GameMode);

    /// <summary>
    /// A mode without an entry in the table throws KeyNotFoundException.
    /// </summary>
    public ILevelSettings Get(GameMode mode) => modes[mode].Value;

    public void SetDefaultOrHard() => GameMode = Runtime.PlayerState.hardMode.active ? GameMode.Hard : GameMode.Default;

    /// <summary>The only change of mode that is announced.</summary>
    public void SetGameMode(GameMode mode)
    {
        // Set before publishing, so that a listener reading Current already gets the new mode's
        // levels.
        GameMode = mode;
        Runtime.EventService.Meta.GameModeChanged.Publish();
    }
}
