namespace Minigames;

/// <summary>The caller's hold on a launched minigame.</summary>
/// <param name="IsUnloadDone">Starts unloading the scene, and gives a poll that tells when it is gone.</param>
/// <param name="LevelId">The name of the scene.</param>
public readonly record struct MinigameResultData(Func<Func<bool>> IsUnloadDone, string LevelId);
