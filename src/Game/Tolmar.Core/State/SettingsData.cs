/// <summary>
/// Music, sound effects and haptics all start switched on in a new state.
/// </summary>
public class SettingsData
{
    public bool isMusicOn = true;
    public bool isSFXOn = true;
    public bool isHapticOn = true;
}
