/*
 * Replays short fixed sequences of input, pauses, clock changes and service faults, and checks the
 * state they leave. Each test launches a game of its own and disposes of it at the end. The order
 * of steps within a test is what sets up its case, and those that call Restart check what carries
 * over into the next launch.
 */
using Environment.Arena;
using Platform;
using Services;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Tools;

namespace Tests.SoakTests;

/// <summary>The shortest ways into faults that only rough play finds.</summary>
public sealed class RoughPlayTests
{
    [Fact]
    public void TapsWhileAPopupLoadsAndFadesInDoNotReachTheHub()
    {
        using var game = Play.InHub(Players.Rich);
        game.WaitUntil(() => game.CanTap("calendar"));
        var button = Scenes.FindNode("calendar")!.Rect.ScreenArea.Center;

        // Five presses and five releases are fed with no frame in between, so they are all waiting
        // when the game next runs.
        for (var i = 0; i < 10; i++)
        {
            Input.FeedPointer(button);
            Input.FeedPointerButton(down: i % 2 == 0);
        }

        game.Run(1);

        Assert.Single(PopupManager.Showing);
    }

    [Fact]
    public void APopupThatASceneChangeOvertakesLeavesTimeRunning()
    {
        using var game = Play.InHub();
        game.Tap("settings");
        game.WaitUntil(() => Time.Scale == 0);

        // The popup is requested after the scene change has begun, so the change overtakes it; it
        // must end up cancelled, and the pause from the settings popup must be lifted.
        Scenes.Load(Constants.SceneNames.Main);
        var late = GameScenes.OpenLanguage();
        game.Run(1);

        Assert.Equal((1, true), (Time.Scale, late.IsCanceled));
    }

    [Fact]
    public void AnEncounterQueuedBehindTheLevelsEndDoesNotOpenOverItsResult()
    {
        using var game = Play.Rules();
        game.StartLevel(0);
        game.FightToSection(1);
        game.Flow.DoQuitLevel();
        var hasOpened = false;

        // Published only after the level has been quit. The callback is the sole place that sets
        // the flag, so the flag shows whether the encounter ever opened.
        Runtime.EventService.Battle.InGameInterruptions.Publish(new InGameEventData("Late", (Action<RewardData> _) => hasOpened = true));
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == Constants.SceneNames.Main);

        Assert.False(hasOpened);
    }

    [Fact]
    public void TheDailyGiftAndTheIdleIncomeAreThereAfterANightInTheBackground()
    {
        using var game = Play.Rules(Players.Rich);

        game.Host.SetPaused(true);
        // The day passes while the game is paused, so only the resume can bring it to notice.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Host.SetPaused(false);
        game.Run(0.1f);

        Assert.True(game.Meta.dailyRewardsModule.RewardAvailableRightNow.Value);
        Assert.True(game.Meta.idleRewardsModule.CanClaim.Value);
    }

    [Fact]
    public void AWindowThatIsClosedWithoutFocusSavesEvenWhenAnotherListenerFails()
    {
        using var game = Play.Rules();
        game.ExpectError("is unavailable");
        game.Platform.Faults[Service.Notifications] = Fault.Fail;
        game.Host.SetFocused(false);
        // Earned after focus is lost, so a save made at that moment cannot hold these coins.
        game.Earn(7);

        game.Restart();

        Assert.Equal(7, game.Coins);
    }

    [Fact]
    public void SettingTheClockBackDoesNotBringAnOlderCloudCopyBack()
    {
        using var game = Play.Rules();
        game.Away(TimeSpan.FromHours(1));
        game.Run(0.1f);
        // Stalled before the coins are earned, so the cloud cannot take them and the local save
        // alone has them.
        game.Platform.Faults[Service.CloudDatabase] = Fault.Stall;
        game.Clock.Advance(TimeSpan.FromHours(-2));
        game.Earn(7);

        game.Restart();

        Assert.Equal(7, game.Coins);
    }

    [Fact]
    public void WhatRealMoneyBoughtSurvivesACrash()
    {
        using var game = Play.Rules();
        var purchase = game.Meta.shopModule.PurchaseIntent("Gems1", _ => { });
        // The purchase is awaited only after Buy, since it cannot finish until the store's offer
        // is answered.
        game.WaitUntil(() => game.Platform.Store.Offered is not null);
        game.Platform.Store.Buy();
        game.Await(purchase);
        var gems = game.Gems;

        // Without the closing save, only what the purchase itself has stored can bring the gems
        // back.
        game.Restart(save: false);

        Assert.Equal(gems, game.Gems);
    }

    [Fact]
    public void CommandsThatWaitBehindASlowBackendSurviveQuitting()
    {
        using var game = Play.Rules();
        // Opened before the earnings, so its books start without them and agree only if the
        // commands for 1, 2 and 4 all arrive.
        var ledger = new Ledger(game.State.resources);
        game.Platform.Faults[Service.Backend] = Fault.Stall;
        game.Earn(1);
        game.Earn(2);

        game.Restart();
        // Join wraps the connection of one launch, so it has to follow the restart.
        ledger.Join(game.Platform);
        game.Earn(4);
        game.Step(2);

        Assert.True(ledger.AgreesWith(game.State));
    }

    [Fact]
    public void MinimisingWhileAResumedBattleLoadsSavesWithoutAnError()
    {
        using var game = Play.InFourthRoom();
        game.Restart(finishLoading: false);
        game.Tap("Continue");

        // Pauses and resumes around every frame of the load, so that no stage of it is spared,
        // until the battle is up.
        game.WaitUntil(() =>
        {
            game.Host.SetPaused(true);
            game.Step();
            game.Host.SetPaused(false);
            return Play.IsInBattle;
        });
        game.WaitForBattle();

        Assert.True(game.Meta.battleStateSaveModule.HasSave);
    }
}
