/*
 * Rebuilds the pool report every 300 frames while the debug panel is open.
 */
namespace Develop.BattleDebug;

/// <summary>The page that lists the object pools.</summary>
public sealed class DebugPoolStatus : Component, IDebugPanelEvents
{
    private const int RefreshFrames = 300;

    public UiText text = null!;

    private bool panelEnabled;

    public void OnPanelEnable() => panelEnabled = true;

    public void OnPanelDisable() => panelEnabled = false;

    protected override void OnFrame()
    {
        // The empty-text test fills a blank page on the next frame instead of leaving it blank for
        // up to 300.
        if (panelEnabled && (Time.Frame % RefreshFrames == 0 || text.Text == ""))
        {
            text.Text = PoolReport.Build();
        }
    }
}
