/*
 * Runs one tutorial as a small state machine over IsDone, IsPlay and CurrentStep. Triggers and
 * marker touches change these three; their handlers save the state, ask the service for the
 * overlay, and copy the current step's design into the other properties, which the overlay
 * observes. Moving past the last designed step finishes the tutorial. Handlers run inside the
 * assignment, so the order in which the properties are set matters throughout.
 */
using System.Globalization;
using Tolmar.UI;

/// <summary>One tutorial: when it starts, which step it shows and what completes that step.</summary>
public class TutorialModel
{
    /// <summary>
    /// Called at each use instead of being held, so reads and writes go to the entry that the
    /// player's data has at that moment.
    /// </summary>
    private readonly Func<TutorialData> saved;
    private readonly TutorialBalanceData design;
    private readonly ConditionChecker conditions;
    private readonly TutorialService service;
    private readonly StatModule statModule;

    public TutorialModel(
        Func<TutorialData> saved,
        TutorialBalanceData design,
        ConditionChecker conditions,
        TriggersModule triggers,
        TutorialService service,
        StatModule statModule,
        string id)
    {
        this.saved = saved;
        this.design = design;
        this.conditions = conditions;
        this.service = service;
        this.statModule = statModule;
        this.id = id;

        // All three are loaded before any handler is attached, because the play handler already
        // presents the step that CurrentStep names.
        IsDone.Value = saved().isDone;
        IsPlay.Value = saved().isPlay && IsPlayAllowed && !IsDone.Value;
        CurrentStep.Value = saved().currentStep;
        IsDone.Subscribe(OnDoneChanged, true);
        IsPlay.Subscribe(OnPlayChanged, true);
        CurrentStep.Subscribe(OnStepChanged, true);
        CheckInstantStart();

        var stepTriggers = design.allSteps.Values.Select(step => step.doneTrigger?.trigger).Where(trigger => !string.IsNullOrEmpty(trigger));
        triggers.SubscribeTriggers(OnTrigger, [.. stepTriggers, .. design.startTriggers ?? []]);
    }

    public string id { get; }
    public ReactiveProperty<bool> IsDone { get; } = new();
    public ReactiveProperty<bool> IsPlay { get; } = new();
    public ReactiveProperty<int> CurrentStep { get; } = new();
    public ReactiveProperty<string?> CurrentStepTitle { get; } = new();
    public ReactiveProperty<string?> CurrentStepMessage { get; } = new();
    public ReactiveProperty<string?> CurrentStepMarkElement { get; } = new();
    public ReactiveProperty<Origin> TailOrigin { get; } = new();
    public ReactiveProperty<Vector2> CurrentMessagePosDelta { get; } = new();
    public ReactiveProperty<bool> IsFade { get; } = new();

    /// <summary>The only marker that may receive input, or none when input is free.</summary>
    public ReactiveProperty<string?> BlockInputTarget { get; } = new();

    public ReactiveProperty<bool> IsSafeBlockInput { get; } = new();
    public bool IsPlayAllowed => !design.disabled;
    public bool IsPassive => design.passiveTutorial;
    public bool IsIntelligenceTailOrigin => Step?.viewBalanceData?.intelligenceTailOrigin ?? false;

    /// <summary>
    /// Null once the number has no entry, which is how the end is noticed: with steps 0 to 2,
    /// CurrentStep 3 gives null and UpdateModel finishes.
    /// </summary>
    private TutorialStepBalanceData? Step => design.allSteps.GetValueOrDefault(CurrentStep.Value);

    public void OnTrigger(string trigger, TriggerData? data)
    {
        CheckInstantFinish();
        // Starting comes before step completion, so one trigger can do both: if it is also the
        // done trigger of step 0, the tutorial can start and move on to step 1 in the same call.
        CheckStartTutorial(trigger, data);
        CheckStepDone(trigger);
        if (design.instantFinishTriggers?.Contains(trigger, StringComparer.OrdinalIgnoreCase) == true)
        {
            Finish();
        }
    }

    public void OnUIMark(string markerId)
    {
        if (!IsDone.Value && IsPlay.Value && Step is { doneTrigger.uiMarkId: { Length: > 0 } mark } step && Format(mark, step) == markerId)
        {
            CurrentStep.Value++;
        }
    }

    public void ResetModel()
    {
        IsDone.Value = false;
        CurrentStep.Value = 0;
    }

    public void UpdateModel()
    {
        if (Step is not { } step)
        {
            Finish();
            if (design.notRecordFinish)
            {
                // Reached only after Finish has cleared IsPlay, so a repeatable tutorial waits at
                // step 0 for its next start trigger.
                ResetModel();
            }
        }
        else if (!IsDone.Value)
        {
            Present(step);
        }
    }

    public void ReportStep(int step)
    {
        // A move past the last step is not reported, since UpdateModel has finished the tutorial
        // and cleared IsPlay by then.
        if (IsPlay.Value)
        {
            statModule.ReportTutorialAction(id, step.ToString(CultureInfo.InvariantCulture));
        }
    }

    private void OnDoneChanged(bool done)
    {
        if (!design.notRecordFinish)
        {
            saved().isDone |= done;
        }

        ReleaseView();
    }

    private void OnPlayChanged(bool playing)
    {
        if (!design.notRecordPlay)
        {
            saved().isPlay = playing;
        }

        if (playing && service.interruptTutorials)
        {
            // The service keeps the id and plays the tutorial when the interruption ends; until
            // then this start requests no view and presents no step.
            service.RecordPlayedTutorial(id);
            return;
        }

        if (!playing)
        {
            ReleaseView();
        }
        else if (!IsPassive)
        {
            ReportStep(0);
            service.GetTutorialView(view => view.Represent(this));
        }

        UpdateModel();
    }

    private void OnStepChanged(int step)
    {
        UpdateModel();
        ReportStep(step);
    }

    private void ReleaseView() => service.GetTutorialView(view =>
    {
        // The request is answered on a later frame, when the overlay may already show another
        // tutorial that must stay.
        if (view.IsRepresentMe(this))
        {
            view.Dispose();
        }
    });

    private void Present(TutorialStepBalanceData step)
    {
        if (step.isMilestone)
        {
            // Only milestones are saved, so a later session resumes at the last one: with
            // milestones 0 and 3, leaving at step 5 resumes at 3.
            saved().currentStep = CurrentStep.Value;
        }

        var view = step.viewBalanceData ?? new();
        BlockInputTarget.Value = step.blockInput ? Format(step.doneTrigger?.uiMarkId, step) : null;
        IsSafeBlockInput.Value = step.safeBlockInput;
        TailOrigin.Value = view.messageTailOrigin;
        CurrentMessagePosDelta.Value = view.messagePosDelta;
        CurrentStepTitle.Value = view.title;
        CurrentStepMessage.Value = view.message;
        CurrentStepMarkElement.Value = Format(view.uiMarkId, step);
        IsFade.Value = view.fadeScreen;
    }

    private void Finish()
    {
        // IsDone goes first: clearing IsPlay runs UpdateModel, which would present the current
        // step again if the tutorial did not yet count as done.
        IsDone.Value = true;
        IsPlay.Value = false;
        service.ForgetPlayedTutorial(id);
        IsFade.Value = false;
        CurrentStepMessage.Value = "";
        CurrentStepTitle.Value = "";
        CurrentStepMarkElement.Value = null;
        CurrentMessagePosDelta.Value = Vector2.Zero;
        BlockInputTarget.Value = null;
    }

    /// <summary>
    /// Fills in the hero name of the trigger that started the tutorial: "card_{0}" with heroName
    /// "mira" gives "card_mira". A null name removes the placeholder.
    /// </summary>
    private string? Format(string? markerId, TutorialStepBalanceData step) =>
        step.dynamicMarkId ? markerId?.Replace("{0}", saved().triggerData?.heroName) : markerId;

    private void CheckInstantStart()
    {
        if (!IsPlayAllowed)
        {
            return;
        }

        CheckInstantFinish();
        if (design.startTriggers == null && !IsDone.Value && conditions.AllHold(design.startConditions))
        {
            IsPlay.Value = true;
        }
    }

    private void CheckInstantFinish()
    {
        if (design.instantFinishConditions is { Count: > 0 } ids && conditions.AllHold(ids))
        {
            Finish();
        }
    }

    private void CheckStartTutorial(string trigger, TriggerData? data)
    {
        var waiting = IsPlayAllowed && !IsDone.Value && !IsPlay.Value && design.startTriggers?.Contains(trigger) == true;
        var inContext = !design.forceContextCheck || id.Equals(service.ForwardContextName.Value, StringComparison.OrdinalIgnoreCase);
        if (waiting && conditions.AllHold(design.startConditions) && !service.anyTutorialPlay && inContext)
        {
            // Stored before IsPlay, since starting presents the step at once and Format reads the
            // hero name from here.
            saved().triggerData = data;
            IsPlay.Value = true;
        }
    }

    // A step may complete before its tutorial has started; the tutorial then starts at a later step.
    private void CheckStepDone(string trigger)
    {
        if (!IsDone.Value && Step?.doneTrigger is { } done && done.trigger == trigger && conditions.CheckCommon(done.finishConditions).IsSatisfied)
        {
            CurrentStep.Value++;
        }
    }
}
