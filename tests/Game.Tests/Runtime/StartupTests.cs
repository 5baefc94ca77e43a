/*
 * Runs whole start-ups against a local platform whose services, saves and content can be altered
 * through PlayOptions. Launch hands over the game while the loading screen is still working, which
 * lets a test watch progress or failure; Rules suits tests of the state afterwards. Faults and
 * saves have to be arranged in the options, because start-up reads them. Restart with save: false
 * shows what had really been stored before.
 */
using Platform;
using Services.Loading;
using Tools;

namespace Tests.RuntimeTests;

public sealed class StartupTests
{
    [Fact]
    public void TheBarFillsAsAllStepsRunAndTheScreenFadesOverTheFirstScene()
    {
        using var game = Play.Launch(new PlayOptions { Arrange = state => state.onboardingData.isOnboardingPassed = true });
        var screen = game.WaitFor<LoaderUI>();
        var group = screen.Node.Require<Initialization>().loadingUI;
        var fills = new List<float>();
        var unheldWhileFilling = true;

        // Follows the bar until the screen starts to fade. The cap of 2000 steps keeps a start-up
        // that hangs from looping forever.
        while (group.Alpha == 1 && fills.Count < 2000)
        {
            game.Step();
            fills.Add(screen.loadingProgressBar.Value);
            // Whenever the bar stands strictly between empty and full, App.IsLoading must be on.
            unheldWhileFilling &= fills[^1] is 0 or 1 || App.IsLoading;
        }

        Assert.Equal(Constants.SceneNames.Main, game.SceneName);
        Assert.True(unheldWhileFilling);
        Assert.False(App.IsLoading);
        // Relies on done statuses being equal by value. The 26 is the number of steps, so adding
        // or removing a step changes it.
        Assert.Equal(Enumerable.Repeat<IResolveStatus>(new ResolveStatusDone(), 26), LoadingStatus.Status.Values);
        // Equal to its own sorted copy means that the bar never moves back.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal((0, 1), (fills[0], fills[^1]));
        Assert.False(screen.debugText.Node.Active);
        game.FinishLoading();
    }

    [Fact]
    public void TheFirstSceneFindsEveryNamedCondition()
    {
        bool[] answers = [];
        using var game = Play.Rules(new PlayOptions
        {
            EditContent = catalog => catalog.Remove(Constants.SceneNames.Main).AddScene(Constants.SceneNames.Main, () =>
            {
                // Runs while the first scene is being built. The array is assigned only after each
                // condition has been evaluated, so an exception on the way leaves it empty.
                answers = [.. Runtime.GameSettings.data.conditions.Select(condition => Runtime.ConditionModule.Holds(condition.name))];
                return [];
            }),
        });

        Assert.NotEmpty(answers);
    }

    [Theory]
    [InlineData("game://open?from=VuzaZire", true)]
    [InlineData("game://open", false)]
    public void TheLinkThatLedToTheInstallationDecidesOnTheMinigames(string link, bool isFromMinigame)
    {
        using var game = Play.Rules(new PlayOptions { Settings = new ServiceSettings { AppLink = link } });

        Assert.Equal(isFromMinigame, game.State.statisticData.installFromMislead);
    }

    [Fact]
    public void AnAppLinkThatNeverComesHoldsTheStartUpOnlyBriefly()
    {
        using var game = Play.Rules(new PlayOptions { EditPlatform = platform => platform.Faults[Service.AppLink] = Fault.Stall });

        // The lower bound shows that the start-up did wait for the link, the upper one that it
        // gave up.
        Assert.InRange(Time.RealElapsed, 2, 4);
    }

    [Fact]
    public void ADevelopmentBuildListsTheSteps()
    {
        using var game = Play.Launch(new PlayOptions { IsDevelopment = true });

        game.WaitForText("DA:ResolveConstantGameSettings - DONE");

        Assert.True(game.Sees("DAC:LoadNextScene - WAIT"));
    }

    [Fact]
    public void AMissingResourceLeavesTheScreenUpWithTheFailedSteps()
    {
        using var game = Play.Launch(new PlayOptions
        {
            EditContent = catalog => catalog.Remove("ConstantGameSettings"),
            ExpectedErrors = ["Init failed"],
        });

        game.WaitForText("Failed start in CompleteConstantGameSettings, PrewarmShaders");
        game.Run(2);

        // The screen that stays up is held to the frame rate again.
        Assert.True(game.IsLoading);
        Assert.False(App.IsLoading);
    }

    /// <summary>
    /// The first save is JSON cut short; the second is well formed, but the cloud database fails.
    /// Both must stop in the same step.
    /// </summary>
    [Theory]
    [InlineData("{\"resources\": ", Service.Review)]
    [InlineData("{\"level\": {\"current\": 3}}", Service.CloudDatabase)]
    public void AnUnreadableSaveOrCloudStopsTheStartAndOverwritesNothing(string save, Service failing)
    {
        using var game = Play.Launch(new PlayOptions
        {
            EditPlatform = platform =>
            {
                platform.Prefs.SetString(Constants.Paths.PlayerStateKey, save);
                platform.Faults[failing] = Fault.Fail;
            },
            ExpectedErrors = [""],
        });

        game.WaitForText("Failed start in PlayerStateWithSyncResolver");
        // Leaving the application is a moment at which the game saves, so this would expose a
        // half-started game writing over the stored text.
        game.Host.SetPaused(true);

        Assert.Equal(save, game.Platform.Prefs.GetString(Constants.Paths.PlayerStateKey));
    }

    [Fact]
    public void TheGameStartsWithEveryOutsideServiceDown()
    {
        using var game = Play.Rules(new PlayOptions
        {
            EditPlatform = platform => Array.ForEach(Enum.GetValues<Service>(), service => platform.Faults[service] = Fault.Fail),
            ExpectedErrors = [""],
        });

        Assert.Contains(game.Errors, error => error.Contains("Failed auth"));
        Assert.Equal(Runtime.GameSettings.energyInitial, game.Energy);
    }

    [Fact]
    public void LosingFocusSavesAndTheNextStartIsTheSecondSession()
    {
        using var game = Play.Rules();
        game.State.miscData.maxSection = 4;

        game.Host.SetFocused(false);
        // Set after the save on losing focus and never stored, so the restarted game must show 4
        // and not 9.
        game.State.miscData.maxSection = 9;
        game.Restart(save: false);

        Assert.Equal((4, 2), (game.State.miscData.maxSection, game.State.statisticData.sessionId));
        Assert.Single(game.Events("second_session"));
    }

    [Fact]
    public void ANewerCloudCopyReplacesALostSave()
    {
        using var game = Play.Rules(state => state.resources.gems = 777);
        game.Meta.SaveState();
        game.Run(5);
        // With the local save gone, the 777 gems can only come back from the copy kept elsewhere.
        game.Platform.Prefs.DeleteKey(Constants.Paths.PlayerStateKey);

        game.Restart(save: false);

        Assert.Equal(777, game.Gems);
    }

    [Fact]
    public void AReviewIsAskedForAfterAStreakAndThenNotForAWhile()
    {
        // The wins at 2 to 4 make a streak, but below level 5. The loss at 5 ends it, and 10 to 12
        // build a new one, so 12 asks. Level 21 is only 9 levels later, while 22 reaches the delay
        // of 10. Asking does not end the streak, as 22 would otherwise be just its second win.
        var state = new PlayerState();
        var economy = new EconomyBalanceData
        {
            rateUs = new() { canShowAfterLevel = 5, winCountInRowToCanShow = 3, levelsDelayBetweenRateAsk = 10 },
        };
        (int Level, bool Win)[] results =
            [(2, true), (3, true), (4, true), (5, false), (10, true), (11, true), (12, true), (21, true), (22, true)];

        // The state carries the streak from call to call, so the results must be judged in order
        // and once each; ToList prevents a second evaluation.
        var asked = results.Where(result => GameServices.CanShowRateUs(state, economy, result.Level, result.Win)).ToList();

        Assert.Equal([12, 22], asked.Select(result => result.Level));
    }
}
