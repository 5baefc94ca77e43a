/*
 * OnStart calls Execute, which ties both kinds of spin to AfterSpin, and a re-roll click or a
 * selection to DisposeTutorial. A spin leads to Fire, directly or through a delay whose handle is
 * kept in cancel, so that the player's next action can call it off.
 */
using UI.AbilityWheel;
using Utils;

/// <summary>Hints at the ability reels after a spin: at once during the tutorial, otherwise when the player hesitates.</summary>
public sealed class ChooseAbilityTutorialExecutor : Component
{
    private const float Hesitation = 3;

    public ChoiceAbilityController ChoiceAbilityController = null!;
    public Action? ShowTutorial;
    public ClipPlayer hint = null!;
    public string TutorialId = "";

    private IDisposable? cancel;
    private bool executeDone;

    public static IEnumerable<string> TutorialIds => GameServices.Instance.balanceData.allTutorialsBalanceData.tutorialsBalanceData.Keys;

    public void Execute()
    {
        // Execute is public and also runs from OnStart; without this flag a second call would
        // attach each handler twice.
        if (executeDone)
        {
            return;
        }

        executeDone = true;
        ChoiceAbilityController.AfterRoll += AfterSpin;
        ChoiceAbilityController.AfterReRoll += AfterSpin;
        ChoiceAbilityController.ReRollClicked += DisposeTutorial;
        ChoiceAbilityController.OnSelect += DisposeTutorial;
    }

    public void AfterSpin()
    {
        // Drops the delay of the previous spin, which could otherwise fire during this one.
        cancel?.Dispose();
        if (GameServices.Instance.tutorialService.FindModel(TutorialId) is { IsPlay.Value: true })
        {
            Fire();
        }
        else
        {
            cancel = Scheduler.AfterGameTime(Fire, Hesitation, unscaled: true);
        }
    }

    public void DisposeTutorial()
    {
        hint.Stop();
        hint.Evaluate();
        cancel?.Dispose();
    }

    public void Fire() => ShowTutorial?.Invoke();

    public void Test() => Fire();

    /// <summary>
    /// Enabling the component again starts it with the hint stopped and no delay pending.
    /// </summary>
    protected override void OnEnable() => DisposeTutorial();

    protected override void OnStart()
    {
        hint.Clip?.Looping();
        Execute();
    }
}
