/// <summary>The player's three switches as they stood when this was made.</summary>
public sealed class SettingsStateStatData
{
    public bool SoundState { get; } = Runtime.PlayerState.settingsData.isSFXOn;

    public bool MusicState { get; } = Runtime.PlayerState.settingsData.isMusicOn;

    public bool VibrationState { get; } = Runtime.PlayerState.settingsData.isHapticOn;
}
