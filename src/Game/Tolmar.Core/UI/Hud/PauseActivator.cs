using Services;

namespace UI;

/// <summary>Opens the pause screen from the button, the "Pause" key and on going to the background, and quits the level if told to.</summary>
public sealed class PauseActivator : Component
{
    private bool allowPause = true;
    private bool opened;

    /// <summary>The key and the background leave the screen to a popup that is showing, and to the loading overlay.</summary>
    private static bool IsScreenFree => !PopupManager.IsAnyPopupShowing && !LoadingListener.Instance.IsLoadingNow;

    public void Enable() => allowPause = true;

    public void Disable() => allowPause = false;

    public void Open()
    {
        if (allowPause && !opened)
        {
            RunPause().Forget();
        }
    }

    protected override void OnFrame()
    {
        if (Input.ButtonReleased("Pause") && IsScreenFree)
        {
            Open();
        }
    }

    protected override void OnPause(bool paused)
    {
        if (paused && IsScreenFree)
        {
            Open();
        }
    }

    protected override void OnDestroy() => Runtime.SoundsManager.UI.ExitPause();

    private async Task RunPause()
    {
        var joystick = Scenes.Find<Joystick>();
        opened = true;
        joystick?.Disabled = true;
        SummaryResult result;
        try
        {
            result = await GameScenes.OpenSummaryPopup(new SummaryContext(SummaryType.Pause, default));
        }
        finally
        {
            opened = false;
            joystick?.Disabled = false;
        }

        if (result.PauseResult == PauseResult.Exit)
        {
            Runtime.OnBattle.LevelCompleteController.DoQuitLevel();
        }
    }
}
