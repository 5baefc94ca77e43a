/*
 * Raises one event when a given step of a tutorial comes up under the right front context, and
 * another when that ends. Changes to the step, the play state or the front context only set a
 * flag; the end of the frame then compares the state once, so a value that changes and returns
 * within a frame switches nothing. An unknown tutorial id leaves the component idle.
 */
using Tolmar.Common;
using Utils;

/// <summary>Switches a scene's hint on while a tutorial shows one step, and off again afterwards.</summary>
public class TutorialExecutor : SubscribedComponent
{
    public string TargetTutorialId = "";
    public int TargetStepNum;

    /// <summary>The context that must be in front; none matches every context.</summary>
    public string? ContextName;

    public Action? EnableEvent;
    public Action? DisableEvent;
    public float EnableSecondsDelay;

    private TutorialModel? model;
    private IDisposable? pendingEnable;
    private bool checkRequested;
    private bool isOn;

    private static TutorialService Service => GameServices.Instance.tutorialService;

    private bool Matches => model!.IsPlay.Value && model.CurrentStep.Value == TargetStepNum
        && (ContextName == null || ContextName.Equals(Service.ForwardContextName.Value, StringComparison.OrdinalIgnoreCase));

    protected override void OnStart()
    {
        model = Service.FindModel(TargetTutorialId);
        if (model != null)
        {
            subscriptions.Add(model.CurrentStep.Subscribe(_ => checkRequested = true, true));
            subscriptions.Add(model.IsPlay.Subscribe(_ => checkRequested = true, true));
            subscriptions.Add(Service.ForwardContextName.Subscribe(_ => checkRequested = true, true));
            subscriptions.Add(new Unsubcriber(CancelEnable));
        }
    }

    protected override void OnEndOfFrame()
    {
        if (!checkRequested)
        {
            return;
        }

        checkRequested = false;
        if (Matches)
        {
            // Stays non-null after it has fired, so further checks while the step still matches
            // neither restart the delay nor schedule a second switch.
            pendingEnable ??= Scheduler.AfterGameTime(() => Switch(true), EnableSecondsDelay, true);
        }
        else
        {
            CancelEnable();
            Switch(false);
        }
    }

    private void CancelEnable()
    {
        pendingEnable?.Dispose();
        pendingEnable = null;
    }

    private void Switch(bool on)
    {
        // A mismatch before the delay has run out raises no DisableEvent, because nothing was
        // enabled.
        if (isOn != on)
        {
            isOn = on;
            (on ? EnableEvent : DisableEvent)?.Invoke();
        }
    }
}
