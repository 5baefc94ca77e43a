namespace Environment.Sounds;

/// <summary>Holds the overlay state, which quietens the battle, while its object is enabled. Overlays are not counted.</summary>
public class PauseStateSwitch : Component
{
    protected override void OnEnable() => Runtime.SoundsManager.UI.EnterPause();

    protected override void OnDisable() => Runtime.SoundsManager.UI.ExitPause();
}
