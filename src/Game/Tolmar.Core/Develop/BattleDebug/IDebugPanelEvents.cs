namespace Develop.BattleDebug;

/// <summary>A page that wants to know when the debug panel opens and closes. Inactive pages are not told.</summary>
public interface IDebugPanelEvents
{
    void OnPanelEnable();

    void OnPanelDisable()
    {
    }
}
