/*
 * Runs the page as a loop over frames until the back button is pressed or the page is gone. Each
 * minute Build reads the phase and picks the container; each second the countdown is written for
 * that phase.
 */
using Tolmar.Common;
using UI.Popup;

namespace UI.Events;

/// <summary>The hero run's page: the run itself while it lasts, afterwards its rewards.</summary>
[SceneName(Tools.Constants.SceneNames.HeroRunEvent)]
public class HeroRunEventPopup : Popup<EmptyT, EmptyT>
{
    private const float RebuildSeconds = 60;

    public Node collectAllState = null!;
    public Node isRunningState = null!;
    public UiText counterText = null!;
    public UiButton backButton = null!;

    private bool isDone;
    private EventStates currentState;

    private static HeroRunModule Module => GameServices.Instance.gameEventsModule.HeroRunModule;

    protected override void OnCreate() => backButton.Clicked += () => isDone = true;

    protected override async Task<EmptyT> Process(EmptyT input)
    {
        // Cleared first, so that an earlier press cannot end this showing at once.
        isDone = false;
        // Zero makes both steps due in the first frame. The build comes first, since the countdown
        // needs its phase.
        var (nextBuild, nextTick) = (0f, 0f);

        // Starting a battle unloads the page without a press of the back button.
        while (!isDone && this.IsAlive())
        {
            if (Time.RealElapsed >= nextBuild)
            {
                nextBuild = Time.RealElapsed + RebuildSeconds;
                Build();
            }

            if (Time.RealElapsed >= nextTick)
            {
                nextTick = Time.RealElapsed + 1;
                counterText.Text = Module.Countdown(currentState);
            }

            await Frames.Next();
        }

        return EmptyT.Self;
    }

    private void Build()
    {
        currentState = Module.Phase();
        // NotStarted leaves the containers as they are: when the last reward has been claimed, the
        // phase turns from End to NotStarted, and the rewards stay on view.
        if (currentState != EventStates.NotStarted)
        {
            isRunningState.Active = currentState == EventStates.InProgress;
            collectAllState.Active = currentState == EventStates.End;
        }
    }
}
