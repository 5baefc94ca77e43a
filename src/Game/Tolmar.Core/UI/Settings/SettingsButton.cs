using Services;

/// <summary>The hub's way into the settings.</summary>
public sealed class SettingsButton : Component
{
    public void HandleClick() => GameScenes.OpenSettings().Forget();
}
