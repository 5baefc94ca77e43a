/// <summary>The buttons of the pause screen and its progress panel.</summary>
public sealed class SummaryPauseView : Component
{
    public UiButton HomeButton = null!;
    public UiButton ContinueButton = null!;
    public UiButton SoundOnButton = null!;
    public UiButton SoundOffButton = null!;
    public GameProgressPanelSummaryView GameProgressPanelSummaryView = null!;

    public void SetHomeClicked(Action action) => HomeButton.SetOnlyListener(action);

    public void SetContinueClicked(Action action) => ContinueButton.SetOnlyListener(action);

    /// <summary>
    /// Both buttons get the same action because it is a toggle; SetSoundButtonsState keeps just one
    /// of them active at a time.
    /// </summary>
    public void SetMuteClicked(Action action)
    {
        SoundOnButton.SetOnlyListener(action);
        SoundOffButton.SetOnlyListener(action);
    }

    /// <summary>
    /// Shows the button that matches the current state, so it has to be called again after each
    /// change of the settings.
    /// </summary>
    public void SetSoundButtonsState(bool isOn) => (SoundOnButton.Node.Active, SoundOffButton.Node.Active) = (isOn, !isOn);

    /// <summary>
    /// Hands the values to the panel unchanged; a negative flagNextPrize stands for no prize left,
    /// as NextPrizeFraction returns it.
    /// </summary>
    public void SetProgress(float progress, float bestFraction, float flagNextPrize, float[] markerPositions, Action<Node>? spawnPrize) =>
        GameProgressPanelSummaryView.Set(progress, bestFraction, flagNextPrize, markerPositions, spawnPrize);
}
