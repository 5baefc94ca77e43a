/*
 * Builds one model per designed tutorial and mediates between the models, the screens and the
 * overlay. Models ask for the overlay through a queue that a routine empties once one is alive,
 * because tutorials can start before it exists. Contexts form a list whose last live entry is the
 * front. Interruption sources stop the showing tutorials while at least one is registered, and the
 * stopped ids are kept so that they can be resumed.
 */
using System.Collections;
using Services;

/// <summary>Owns the tutorials, the live markers and contexts they refer to, and their pausing while certain screens are open.</summary>
public class TutorialService
{
    private readonly ApplicationLifecycle lifecycle;
    private readonly HashSet<int> interruptionSources = [];
    private readonly List<string> pausedTutorials = [];
    private readonly Queue<Action<TutorialView>> viewRequests = [];
    private TutorialView? view;
    private bool waitingForView;

    public TutorialService(
        PlayerState playerState,
        BalanceData balanceData,
        TriggersModule triggersModule,
        ApplicationLifecycle applicationLifecycle,
        StatModule statModule,
        ConditionChecker conditionChecker)
    {
        // Must be set before the models are built, because their constructors may already request
        // the view.
        lifecycle = applicationLifecycle;
        if (!ABProviderModule.GetTutorialEnabled())
        {
            return;
        }

        CustomStandaloneInputModule.OnUIMarkClick.Add(OnUIMark);
        foreach (var (id, design) in balanceData.allTutorialsBalanceData.tutorialsBalanceData)
        {
            TutorialModels.Add(new TutorialModel(
                () => playerState.allTutorialsData.allTutorials[id], design, conditionChecker, triggersModule, this, statModule, id));
        }
    }

    /// <summary>The name of the most recently registered live context.</summary>
    public ReactiveProperty<string?> ForwardContextName { get; } = new();

    public HashSet<UIMarker> UiMarkers { get; } = [];
    public List<TutorialContext> TutorialContexts { get; } = [];
    public List<TutorialModel> TutorialModels { get; } = [];
    public bool interruptTutorials { get; private set; }
    /// <summary>
    /// Paused tutorials still count as playing, so no trigger starts another one behind the screen
    /// that interrupts them.
    /// </summary>
    public bool anyTutorialPlay => Showing.Any() || pausedTutorials.Count > 0;

    public TutorialView TutorialView
    {
        set
        {
            view = value;
            value.Init(this);
        }
    }

    private IEnumerable<TutorialModel> Showing => TutorialModels.Where(model => model.IsPlay.Value && !model.IsPassive);

    public TutorialModel? FindModel(string id) => TutorialModels.Find(model => model.id == id);

    public void RegisterContext(TutorialContext context)
    {
        if (!string.IsNullOrEmpty(context.ContextName) && !TutorialContexts.Contains(context))
        {
            TutorialContexts.Add(context);
            UpdateForwardContext();
        }
    }

    public void UnRegisterContext(TutorialContext context)
    {
        TutorialContexts.Remove(context);
        UpdateForwardContext();
    }

    public void RegisterInterruptionSource(int hash)
    {
        interruptionSources.Add(hash);
        UpdateInterruption();
    }

    public void UnregisterInterruptionSource(int hash)
    {
        interruptionSources.Remove(hash);
        UpdateInterruption();
    }

    public void OnUIMark(string markerId) => TutorialModels.ForEach(model => model.OnUIMark(markerId));

    /// <summary>Answers on a later frame, once an overlay is registered. Requests are answered in order.</summary>
    public void GetTutorialView(Action<TutorialView> callback)
    {
        viewRequests.Enqueue(callback);
        if (!waitingForView)
        {
            waitingForView = true;
            lifecycle.StartRoutine(AnswerViewRequests());
        }
    }

    public void RecordPlayedTutorial(string id) => pausedTutorials.Add(id);

    public void ForgetPlayedTutorial(string id) => pausedTutorials.RemoveAll(paused => paused == id);

    public void LogAllModels() => TutorialModels.ForEach(model => Log.Info(SerializeModel(model)));

    public static string SerializeModel(TutorialModel model) => string.Join(
        '\n',
        model.id,
        $"IsPlay {model.IsPlay.Value}",
        $"IsDone {model.IsDone.Value}",
        $"CurrentStep {model.CurrentStep.Value}",
        $"CurrentStepMarkElement {model.CurrentStepMarkElement.Value}");

    private IEnumerator AnswerViewRequests()
    {
        // Yields before the first look, so a callback does not run inside the call that requested
        // it.
        do
        {
            yield return null;
        }
        while (!view.IsAlive());

        // Cleared before the callbacks run, so one that throws does not keep later requests from
        // starting a new routine.
        waitingForView = false;
        while (viewRequests.TryDequeue(out var request))
        {
            request(view!);
        }
    }

    private void UpdateForwardContext()
    {
        TutorialContexts.RemoveAll(context => !context.IsAlive());
        ForwardContextName.Value = TutorialContexts.LastOrDefault()?.ContextName;
    }

    private void UpdateInterruption()
    {
        // Acts only on the change between no source and some: a second screen opening over the
        // first, or closing again, alters nothing.
        if (interruptTutorials == interruptionSources.Count > 0)
        {
            return;
        }

        // Flipped before IsPlay is touched, because the play handler reads it to tell a real start
        // from one to be postponed.
        interruptTutorials = !interruptTutorials;
        // Copied to lists, since the loop changes the IsPlay that Showing filters on and the ids
        // are cleared next.
        var affected = interruptTutorials ? Showing.ToList() : pausedTutorials.Select(FindModel).OfType<TutorialModel>().ToList();
        pausedTutorials.Clear();
        foreach (var model in affected)
        {
            // On resuming, a tutorial that was started during the pause has IsPlay true already;
            // clearing it first makes the next assignment a change, so its handler runs.
            model.IsPlay.Value = false;
            if (interruptTutorials)
            {
                RecordPlayedTutorial(model.id);
            }
            else
            {
                model.IsPlay.Value = !model.IsDone.Value;
            }
        }
    }
}
