/*
 * Drives the hub's popups as a player would, by taps, typing and keys, and compares what they show
 * with the saved state, the resources and the reported events. Each test starts its own game and
 * arranges the state that makes its popup appear, such as enough kills for a trophy or hours away
 * for idle income. Where a failure is part of the case, the expected error is declared before it
 * happens. The rating test needs no game and calls its rule directly.
 */
using Platform;
using Services;
using Tests.DebuggingTests;
using Tools;
using UI.StageRewards.StageRewardsPopup;

namespace Tests.HubTests;

public sealed class HubPopupTests
{
    [Fact]
    public void SettingsTakeEffectAtOnceAndOnlyRealChangesAreReported()
    {
        using var game = Play.InHub();
        game.Tap("settings");

        game.Tap("music switch");
        game.Tap("sound switch");
        // The second tap puts the sound back on, so music is the one setting that differs when the
        // popup closes.
        game.Tap("sound switch");
        Assert.Equal((false, true), (game.State.settingsData.isMusicOn, game.State.settingsData.isSFXOn));
        game.Tap("Close");
        game.WaitUntil(() => !PopupManager.IsAnyPopupShowing);

        Assert.Contains("music", Assert.Single(game.Events("settings_change")).ToString());
    }

    [Fact]
    public void ANameIsSavedTrimmedAndABlankOrRefusedOneGivesTheSavedNameBack()
    {
        using var game = Play.InHub();
        game.Tap("settings");
        var field = game.WaitFor<PublicNameController>().input;

        // The name is sent to the backend after Enter, so this waits for loading to end and gives
        // the field two more frames to show the outcome.
        void Submit(string name)
        {
            game.Type(field, name);
            game.PressKey(InputKey.Enter);
            game.WaitUntil(() => !Runtime.ProfileData.Loading.Value);
            game.Step(2);
        }

        Submit("  Wren ");
        Assert.Equal(("Wren", "Wren"), (Runtime.ProfileData.Profile.Value.publicName, field.Text));

        Submit("   ");
        Assert.Equal("Wren", field.Text);
        // A blank name is turned down quietly; this must be checked before the backend is made to
        // fail.
        Assert.Empty(game.Errors);

        game.ExpectError("Failed to change name");
        game.Platform.Faults[Service.Backend] = Fault.Fail;
        Submit("Moss");
        Assert.Equal(("Wren", "Wren"), (Runtime.ProfileData.Profile.Value.publicName, field.Text));
    }

    [Fact]
    public void AnotherLanguageReloadsTheHubWithTimeRunning()
    {
        using var game = Play.InHub();
        game.Tap("settings");
        game.Tap("Language");

        game.Tap("Español");
        game.WaitForText("JUGAR");
        game.Run(1);

        Assert.True(game.Sees("1. Bosque") && game.CanTap("JUGAR"));
        Assert.Equal(1, Time.Scale);

        // The chosen language has to come from the save, not just from the running session.
        game.Restart();
        game.WaitForText("JUGAR");
    }

    [Fact]
    public void EscapeClosesOnlyTheTopPopupAndNotOneThatWaitsForAClaim()
    {
        using var game = Play.InHub(state => state.statisticData.killedMonstersCount = 100_000);
        string Showing() => string.Join(", ", PopupManager.Showing.Select(popup => popup.Name));
        // Runs a second after the key so that a closing popup is gone before the list is read.
        void Escape()
        {
            game.PressKey(InputKey.Escape);
            game.Run(1);
        }

        game.Tap("settings");
        game.Tap("Language");
        game.WaitForText("Español");
        Escape();
        Assert.Equal("settings", Showing());
        Escape();
        Assert.Equal("", Showing());

        game.Tap("trophy");
        game.Tap("Claim");
        game.Run(1.5f);
        Escape();
        // The claim popup on top stays, and Escape does not pass through it to the achievements
        // beneath.
        Assert.Equal("achievements, resourcereward", Showing());
    }

    [Fact]
    public void IdleIncomeGreetsAReturningPlayerOnceAndFliesToTheCounter()
    {
        using var game = Play.InHub();
        game.Restart(after: TimeSpan.FromHours(3));
        game.WaitForText("Collecting for");
        var coins = game.Coins;

        game.Tap("Claim");
        game.Run(0.5f);
        Assert.True(game.Coins > coins);
        // The coins are already owned while the counter still shows the old sum, because it waits
        // for the flying coins to land.
        Assert.Equal(coins, Runtime.ResourceSettings.coinsVisual.Value);
        game.WaitUntil(() => Runtime.ResourceSettings.coinsVisual.Value == game.Coins);

        // The same three hours pass with the game open this time, so reloading the main scene must
        // not greet the player again.
        game.Skip(TimeSpan.FromHours(3));
        GameScenes.ChangeToMain();
        game.Run(2);
        Assert.False(PopupManager.IsAnyPopupShowing);
    }

    [Fact]
    public void StageRewardsAreListedOnceAndClaimedInOrder()
    {
        using var game = Play.InHub(state => state.miscData.maxSection = 5);
        var models = game.Meta.stageRewardsModule.GetStageRewardModels();
        game.Tap("Stage rewards");
        // The popup is opened twice because rungs left from the first opening would make the count
        // below exceed the models.
        game.Tap("Close");
        game.Tap("Stage rewards");
        game.Run(2);
        var rungs = Scenes.FindAll<StageRewardItemViewController>();
        Assert.Equal(models.Count, rungs.Count);
        var first = rungs[0].Node.GetInChildren<Tolmar.UI.StageRewards.StageRewardItemView>()!;
        var (lastReward, claimSign) = (first.container.Children.Last(reward => reward.Active).Rect.ScreenArea, first.collectSign.Rect);
        // The sign grows to 1.08 of its width about its centre: one 100 wide centred at 300
        // reaches left to 246, and the last reward must end before that.
        Assert.True(claimSign.ScreenArea.Center.X - (claimSign.Width * 1.08f / 2) > lastReward.XMax, "the claim sign pulses into the rewards");

        // The second rung is tapped while the first is unclaimed, which must do nothing.
        game.Tap(rungs[1].Node.GetInChildren<UiButton>()!);
        Assert.False(models[1].IsClaimed);

        game.Tap("Claim");
        Assert.True(models[0].IsClaimed);
    }

    [Fact]
    public void ATrophyCanStillBeClaimedAfterARewardPopupFailed()
    {
        // With its scene taken out of the catalog the reward popup cannot open, which makes the
        // first claim fail on purpose.
        using var game = Play.InHub(new PlayOptions
        {
            Arrange = state => state.statisticData.killedMonstersCount = 100_000,
            EditContent = catalog => catalog.Remove(Constants.SceneNames.ResourceReward),
            ExpectedErrors = ["resourcereward"],
        });
        game.Tap("trophy");
        game.Tap("Claim");
        game.Run(1.5f);
        // Read after the failed popup, so the rise below can only come from the second claim.
        var coins = game.Coins;
        Assert.NotEmpty(game.Errors);

        game.Tap("Claim");

        Assert.True(game.Coins > coins);
    }

    [Fact]
    public void ThePlayerIsAskedForARatingAfterARunOfWinsAndNotAgainSoon()
    {
        var state = new PlayerState();
        var economy = new EconomyBalanceData
        {
            rateUs = new() { canShowAfterLevel = 5, winCountInRowToCanShow = 3, levelsDelayBetweenRateAsk = 10 },
        };
        (int Level, bool Won)[] levels =
        [
            (4, false),
            (5, true),
            (6, true),
            (7, true),
            (8, true),
            (17, false),
            (18, true),
            (19, true),
            (20, true),
        ];

        // Each answer depends on the calls before it, so the levels must run in order and just
        // once. Wins at 5, 6 and 7 make three in a row, so 7 asks. Level 8 is too soon after that.
        // Level 17 is ten levels on but lost, which starts the count again, and 18, 19 and 20
        // bring the next question.
        var askedAt = levels.Where(level => RateUsPopup.CanShow(state, economy, level.Level, level.Won)).Select(level => level.Level);

        Assert.Equal([7, 20], askedAt.ToList());
    }
}
