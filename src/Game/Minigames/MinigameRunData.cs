namespace Minigames;

public enum MiniGameType
{
    VuzazireTactics,
    VuzazireTowers,
}

/// <summary>All that a minigame knows of whoever started it.</summary>
/// <param name="IsRandomExceptFirst">Draws any of the game's scenes, the first included, in place of <paramref name="SceneNum"/>.</param>
public readonly record struct MinigameRunData(
    Events Events,
    HapticImplementation HapticImplementation,
    MediaSettings MediaSettings,
    int SceneNum,
    bool IsRandomExceptFirst,
    MiniGameType GameType);

/// <param name="OnComplete">Called once, with true for a win.</param>
public readonly record struct Events(Action<bool>? OnComplete);

public readonly record struct HapticImplementation(Action? HapticLight, Action? HapticSuccess, Action? HapticHard);

/// <param name="IsSFXOn">Covers the music too.</param>
public readonly record struct MediaSettings(bool IsSFXOn, bool IsHapticOn);
