using Services;

namespace UI;

/// <summary>Decides where the start-up takes the game settings from.</summary>
public sealed class DebugLoadingSettings : Component
{
    public Task<SettingsLoader.Strategy> GetStrategy() => Task.FromResult(SettingsLoader.Strategy.AwsAB);
}
