/*
 * Checks who gets the debug tools at launch and what the chooser shown before loading does. An
 * ordinary player gets none, while a development build or an account flagged in the database waits
 * for "Start game". Switches edited on that chooser end up in ABProviderModule.configOverride,
 * which the later checks read. The tests therefore launch or restart the game themselves and look
 * at it before and after loading.
 */
using Develop;
using Develop.BattleDebug;
using Environment;
using Platform;
using Services;
using UI;

namespace Tests.DebuggingTests;

public sealed class DebugStartTests
{
    [Fact]
    public void APlayerGetsNoneOfTheTools()
    {
        using var game = Play.NewPlayer(new PlayOptions
        {
            EditContent = catalog => catalog.Amend<ConstantGameSettings>(settings => settings.debugUI = () => throw new InvalidOperationException()),
        });

        Assert.Null(Scenes.Find<DebugBattleActions>(includeInactive: true));
        Assert.Null(Scenes.Find<DebugRemoteControl>(includeInactive: true));

        Component[] strays = [new DebugBattleActions(), new ShowFPS(), new PoolSizeDebugInfo(), new DebugText(), new RemoveOnProduction()];
        foreach (var stray in strays)
        {
            var node = Node.Spawn("Stray").With(new UiText(), out var label);
            (stray as ShowFPS)?.fpsText = label;
            node.Add(stray);
        }

        // Components placed by hand must remove themselves within a tenth of a second.
        Assert.All(strays, stray => game.WaitUntil(() => !stray.IsAlive(), limit: 0.1f));
    }

    [Fact]
    public void AFlaggedAccountWaitsOnTheChooserAndGetsThePanel()
    {
        using var game = Play.InHub();
        game.Await(Outside.Cloud.Database.Child("readonly-users").Child(FirebaseAccount.userId!).Write("""{"is_debug":true}"""));

        // The flag is written before the restart because it has to be found while the game
        // launches.
        game.Restart(finishLoading: false);
        game.Run(5);
        // Five seconds without a runtime show that loading is held until the button is tapped.
        Assert.False(Runtime.IsCreated);

        game.Tap("Start game");
        game.FinishLoading();
        // Setting up a second time must not add a second panel.
        DebugView.Setup(Runtime.ConstantGameSettings);
        Assert.Single(Scenes.FindAll<BattleDebugController>());
        Assert.Empty(ABProviderModule.configOverride);
    }

    [Fact]
    public void OnlyEditedSwitchesAreOverridden()
    {
        using var game = Play.Launch(new PlayOptions { IsDevelopment = true });
        game.WaitForText("Start game");
        var view = game.WaitFor<DebugLoadingSettings>();
        var cooldown = view.abSettingsContainer.Find("special_offers_cooldown")!.GetInChildren<UiTextInput>()!;
        // Both parts must be false: the experiment's fields stay hidden until a source is chosen
        // below.
        Assert.False(game.Sees("ABGroupData") || view.abValues.Active);

        game.Tap("tutorialEnabled");
        game.Type(cooldown, "12x");
        view.source.Choose("AWS A/B");
        game.Type(view.abName, "speed");
        game.Tap("Start game");
        game.EnterBattle();

        // "12x" is read as 12, since the field drops the letter. Switches left alone do not
        // appear, and the tutorial turned off here leaves no tutorial models.
        Assert.Equal(new() { ["tutorialEnabled"] = false, ["special_offers_cooldown"] = 12 }, ABProviderModule.configOverride);
        Assert.Equal((12, "speed"), (ABProviderModule.GetSpecialOffersCooldown(), ABProviderModule.AbGroupData.ExperimentName));
        Assert.Empty(game.Meta.tutorialService.TutorialModels);
    }

    [Fact]
    public void TriggersAppearEvenIfThePanelWasFirstOpenedBeforeTheMetaModules()
    {
        using var game = Play.Launch(new PlayOptions { IsDevelopment = true, Arrange = state => state.onboardingData.isOnboardingPassed = true });
        game.Tap("Start game");
        var panel = game.WaitFor<BattleDebugController>();
        Assert.False(game.Meta.InitDone);
        // Opens and closes the panel while the meta modules are unfinished, so its pages are first
        // built without triggers. The later opening must still list them.
        panel.ToggleShow();
        panel.ToggleShow();
        game.WaitUntil(() => !game.IsLoading);
        List<string> fired = [];
        game.Meta.triggersModule.SubscribeTriggers((id, _) => fired.Add(id), "anyPurchase");

        game.OpenPage("Conditions");
        game.Tap("anyPurchase");

        Assert.Equal(["anyPurchase"], fired);
    }
}
