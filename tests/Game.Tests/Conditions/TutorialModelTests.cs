/*
 * Plays one small tutorial through the tutorial service, from its start trigger to its end. Launch
 * builds a new service over the same saved data and so stands for a restart of the game, while
 * Fire reports triggers in order. The tests then read the model's observable values, or the calls
 * that a hint makes.
 */
namespace Tests.ConditionTests;

public sealed class TutorialModelTests : IDisposable
{
    private readonly Play game = Play.Rules();
    /// <summary>
    /// Carries progress from one Launch to the next within a test. xUnit creates the class anew for
    /// each test, so nothing leaks between them.
    /// </summary>
    private readonly TutorialData saved = new();

    /// <summary>
    /// Steps 0 and 2 end by trigger, 1 and 3 by a marker. Only step 1 is a milestone. The instant
    /// finish is written "SKIP" but fired as "skip", so matching must ignore case.
    /// </summary>
    private readonly TutorialBalanceData design = new()
    {
        startTriggers = ["start"],
        instantFinishTriggers = ["SKIP"],
        allSteps =
        {
            [0] = new() { doneTrigger = new() { trigger = "next" }, viewBalanceData = new() { message = "first" } },
            [1] = new() { doneTrigger = new() { uiMarkId = "hero{0}" }, isMilestone = true, blockInput = true, dynamicMarkId = true },
            [2] = new() { doneTrigger = new() { trigger = "skip" }, viewBalanceData = new() { message = "last", fadeScreen = true } },
            [3] = new() { doneTrigger = new() { uiMarkId = "end" }, viewBalanceData = new() { message = "after", fadeScreen = true } },
        },
    };

    private TutorialService Service => game.Meta.tutorialService;

    [Fact]
    public void StepsAdvanceByTriggerAndMarkerAndARestartResumesAtTheMilestone()
    {
        var tutorial = Launch();

        // "start" opens step 0 and "next" ends it, which leaves step 1 waiting for its marker. The
        // blocked input's target is the mark id without its "{0}".
        Fire("start", "next");
        Assert.Equal("hero", tutorial.BlockInputTarget.Value);
        Service.OnUIMark("hero");
        Assert.Equal("last", tutorial.CurrentStepMessage.Value);

        // Step 2 was showing, but the restart goes back to step 1, the last milestone, and plays
        // on without a new start trigger.
        var resumed = Launch();
        Assert.Equal((true, 1), (resumed.IsPlay.Value, resumed.CurrentStep.Value));
    }

    [Fact]
    public void AnInterruptionPausesATutorialAndGivesItBack()
    {
        var tutorial = Launch();
        Fire("start");

        Service.RegisterInterruptionSource(1);
        // The model stops playing during an interruption, but the service still counts the
        // tutorial as under way.
        Assert.Equal((false, true), (tutorial.IsPlay.Value, Service.anyTutorialPlay));
        Service.UnregisterInterruptionSource(1);

        Assert.True(tutorial.IsPlay.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnInstantFinishEndsTheTutorialForGood(bool whileInterrupted)
    {
        var tutorial = Launch();
        Fire("start");
        if (whileInterrupted)
        {
            Service.RegisterInterruptionSource(1);
        }

        Fire("skip");
        // Runs in both rows, so ending an interruption must not revive a finished tutorial, nor
        // may removing a source that was never registered do harm.
        Service.UnregisterInterruptionSource(1);

        Assert.Equal((true, false, ""), (tutorial.IsDone.Value, tutorial.IsPlay.Value, tutorial.CurrentStepMessage.Value));
        Assert.False(Service.anyTutorialPlay);
        // Makes the save claim that the tutorial is playing although it is done. Being done must
        // win at the next launch.
        saved.isPlay = true;
        Assert.False(Launch().IsPlay.Value);
    }

    /// <summary>
    /// The hint waits 1 second. After 0.5 seconds the step ends first, and the 2 seconds that
    /// follow would expose a late showing. After 1.5 seconds it has come on, and the end of the
    /// step turns it off.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "")]
    [InlineData(1.5f, "on off")]
    public void AHintThatIsStillWaitingWhenItsStepPassesNeverShows(float stepSeconds, string expected)
    {
        Launch();
        List<string> calls = [];
        Node.Spawn("Hint").Add(new TutorialExecutor
        {
            TargetTutorialId = "lesson",
            EnableSecondsDelay = 1,
            EnableEvent = () => calls.Add("on"),
            DisableEvent = () => calls.Add("off"),
        });

        Fire("start");
        game.Run(stepSeconds);
        Fire("next");
        game.Run(2);

        Assert.Equal(expected, string.Join(' ', calls));
    }

    public void Dispose() => game.Dispose();

    private void Fire(params string[] triggers) => Array.ForEach(triggers, game.Meta.triggersModule.ReportExternalTrigger);

    private TutorialModel Launch()
    {
        var meta = game.Meta;
        var tables = new BalanceData { allTutorialsBalanceData = { tutorialsBalanceData = { ["lesson"] = design } } };
        // The save must be in the state before the service is constructed over it. The new service
        // then replaces the game's own, so that Service and Fire work on this tutorial.
        game.State.allTutorialsData.allTutorials["lesson"] = saved;
        meta.tutorialService = new TutorialService(
            game.State, tables, meta.triggersModule, meta.applicationLifecycle, meta.statModule, meta.conditionChecker);
        return Service.TutorialModels.Single();
    }
}
