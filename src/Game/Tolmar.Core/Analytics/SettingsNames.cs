/// <summary>The switch that the player changed. Reported by member name.</summary>
public enum SettingsNames
{
    music,
    sound,
    vibration,
    save_energy,
}
