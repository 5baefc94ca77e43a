/*
 * Drives the end of a battle mostly through its on-screen buttons: pausing and leaving, reviving
 * after a death, and choosing how the won coins are collected. xUnit builds a new instance for
 * each test case, so each one starts with its own game holding 500 gems, already in level 0 with
 * an offered ability taken, and disposes of it afterwards. Some tests reach the end by fighting,
 * through Die or WinLevel. Others open the popup directly with made-up data and read the player's
 * choice from the task it returns.
 */
using Content.Kit;
using Environment.Arena;
using Platform;
using Services;
using Tolmar.RewardSystem;
using Tolmar.UI.Common;

namespace Tests.LevelEndTests;

public sealed class LevelEndTests : IDisposable
{
    private readonly Play game = Play.InHub(state => state.resources.gems = 500);

    public LevelEndTests()
    {
        game.StartLevel(0);
        game.TakeOfferedAbility();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_key_and_the_background_pause_the_battle_and_leaving_asks_first()
    {
        game.Run(1);
        game.PressKey(InputKey.Escape);
        game.WaitForText("Paused");
        Assert.Equal(0, Time.Scale);
        game.Tap("Continue");
        game.WaitUntil(() => Time.Scale == 1);

        // A minute away has to bring up the pause menu by itself, because nothing else opens it
        // before Home is tapped.
        game.Away(TimeSpan.FromMinutes(1));
        game.Tap("Home");
        game.Tap("Stay");
        game.Tap("Home");
        game.Tap("Leave");
        game.Tap("Collect");
        game.WaitUntil(() => game.SceneName == "Main");
    }

    [Fact]
    public void A_second_press_of_the_key_backs_out_of_the_leaving_question_and_then_resumes()
    {
        game.Run(1);
        game.PressKey(InputKey.Escape);
        game.WaitForText("Paused");
        game.Run(1);
        game.Tap("Home");
        game.WaitForText("Stay");

        game.PressKey(InputKey.Escape);
        game.Run(1);
        // The second press removes only the question: time still stands at 0 and the pause menu is
        // still there. It takes a third press to resume.
        Assert.Equal((0f, false, true), (Time.Scale, game.Sees("Stay"), game.Sees("Paused")));
        game.PressKey(InputKey.Escape);
        game.WaitUntil(() => Time.Scale == 1);
        game.Run(1);
        Assert.Equal((false, true), (PopupManager.IsAnyPopupShowing, Runtime.InBattleNow));
    }

    [Fact]
    public void The_first_revive_is_free_the_second_is_paid_once_and_there_is_no_third()
    {
        game.Die();
        game.Tap("Free revive");
        game.TakeOfferedAbility();
        Assert.Equal(500, game.Gems);

        game.Die();
        var offer = game.WaitFor<ReviveController>();
        game.Tap("GemRevive");
        // Repeats the purchase on the controller fetched before the tap, so both requests reach
        // the same offer. The gem count below then proves that revivePrice was taken once.
        offer.HandleGemReviveIntent();
        game.TakeOfferedAbility();
        Assert.Equal(500 - Runtime.GameSettings.revivePrice, game.Gems);

        game.Die();
        // The short limit matters: an offer that had to run out first would need longer, which is
        // why the next test allows 9.
        game.WaitForText("Defeated", limit: 1);
    }

    [Fact]
    public void An_offer_that_runs_out_leads_to_the_debriefing()
    {
        game.Die();
        game.WaitForText("Free revive");
        game.WaitForText("Defeated", limit: 9);
    }

    [Fact]
    public void The_offer_shows_only_the_allowed_revives_and_holds_its_countdown_during_an_ad()
    {
        // Only the ad revive is allowed here, so the gem button must not be tappable.
        var offer = GameScenes.OpenSummaryPopup(new SummaryContext(SummaryType.Revive, new LevelCompleteData { isAdReviveAllowed = true }));
        game.Run(7);
        Assert.False(game.CanTap("GemRevive"));

        game.Tap("Revive");
        // Skipping while the ad is running stands for the countdown ending at that moment. The
        // answer must still be adRevive.
        game.WaitFor<ReviveController>().HandleSkip();

        Assert.Equal(AfterLevelCompleteAction.adRevive, game.Await(offer).AfterLevelCompleteAction);
    }

    /// <summary>
    /// 100 is the last amount without an offer and 101 the first with one. Both buttons follow the
    /// same threshold.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void More_than_a_hundred_coins_can_be_multiplied(int coins, bool isOffered)
    {
        _ = Debrief(coins);
        game.Run(2);
        Assert.Equal((isOffered, isOffered), (game.CanTap("Triple"), game.CanTap("Double")));
    }

    [Fact]
    public void A_large_haul_is_written_in_groups_of_three()
    {
        _ = Debrief(12480);
        game.Run(2);

        Assert.True(game.Sees("12\u2009480"));
        Assert.DoesNotContain(game.VisibleTexts(), text => text.Contains("12480", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_ad_frees_the_buttons_and_a_paid_choice_is_final()
    {
        var choice = Debrief(300);
        // With the ad failing, Double must end in an error message that leaves the choice open,
        // otherwise Triple could not be tapped next.
        game.Platform.Faults[Service.AdShow] = Fault.Fail;
        game.Tap("Double");
        game.WaitForText("Something went wrong");

        game.Tap("Triple");
        var screen = game.WaitFor<DebriefingGame>();
        // Both calls come after the choice was made. The task must still give collectX3, and
        // x3gemPrice must be missing from the 500 gems only once.
        screen.HandleX3Gem();
        screen.HandleCollect();

        Assert.Equal((AfterLevelCompleteAction.collectX3, 500 - Runtime.GameSettings.data.x3gemPrice), (game.Await(choice), game.Gems));
    }

    [Fact]
    public void Tripled_coins_reach_the_hub_counter()
    {
        game.WinLevel();
        // Both figures are read before the tap, while the reward is not yet in the balance. With
        // 200 coins before and 50 won, the expected total is 200 + 3 * 50 = 350.
        var (before, won) = (game.Coins, game.WaitFor<DebriefingGame>().CollectedReward.CoinsCount);

        game.Tap("Triple");

        game.WaitUntil(() => game.SceneName == "Main" && Runtime.ResourceSettings.coinsVisual.Value == before + (3 * won));
        Assert.Equal(before + (3 * won), game.Coins);
    }

    /// <summary>
    /// Only doubling by ad is reported as "1"; tripling is paid with gems and reports "0".
    /// </summary>
    [Theory]
    [InlineData("Double", "1")]
    [InlineData("Triple", "0")]
    public void The_level_report_says_whether_the_coins_were_doubled_for_an_ad(string choice, string doubled)
    {
        game.WinLevel();
        game.WaitFor<DebriefingGame>();

        game.Tap(choice);

        game.WaitUntil(() => game.Events("level_end").Count > 0);
        Assert.Equal(doubled, Assert.Single(game.Events("level_end")).Pick("x2_reward"));
    }

    /// <summary>
    /// Opens the debriefing for a win worth the given coins without a fight. The task completes
    /// with the player's choice.
    /// </summary>
    private static Task<AfterLevelCompleteAction> Debrief(int coins) =>
        GameScenes.OpenDebriefingPopup(new LevelCompleteData { isWin = true, rewardData = new RewardData(new RewardCoin(coins)) });
}
