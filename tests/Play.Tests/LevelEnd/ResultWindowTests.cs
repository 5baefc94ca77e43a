/*
 * Shows the success, failure and revive windows directly, without playing a level, and collects
 * what each passes to its callback. OnScreen puts a window on a canvas, Show hands it the data and
 * answers.Add, and the tests then compare the whole list, so a missing, repeated or misplaced
 * answer fails. Two tests show the same window twice to prove that nothing from the first showing
 * carries over.
 */
using Content.Hud;
using Content.Kit;
using Environment.Arena;
using Tolmar.RewardSystem;
using static AfterLevelCompleteAction;

namespace Tests.LevelEndTests;

public sealed class ResultWindowTests : IDisposable
{
    private readonly Play game = Play.Rules(state => state.resources.gems = 500);
    private readonly List<AfterLevelCompleteAction> answers = [];

    private static LevelCompleteData Result => new()
    {
        currentChapter = 2,
        stageReached = 7,
        x2Allowed = true,
        rewardData = new RewardData(new RewardCoin(300), new RewardGem(4)),
    };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_win_can_be_doubled_for_an_ad_and_its_next_showing_starts_afresh()
    {
        var window = OnScreen(ResultWindows.Success());

        window.Show(Result with { isWin = true }, answers.Add);
        game.Tap("Double");
        game.WaitUntil(() => answers.Count > 0);
        window.Show(Result with { isWin = true }, answers.Add);
        game.Run(4);
        Assert.True(game.Sees("MAX"));
        // One item for the coins and one for the gems; four would mean that the first showing's
        // items were left behind.
        Assert.Equal(2, window.PickedItems.container.Node.Children.Count);
        // Two taps in a row may give only one collect.
        TapOutside();
        TapOutside();

        Assert.Equal([collectX2, collect], answers);
    }

    [Fact]
    public void A_loss_names_a_new_best_and_is_never_doubled()
    {
        // Result allows doubling, so the missing Double button is due to the loss alone. The 7
        // looked for below is stageReached.
        OnScreen(ResultWindows.Failure()).Show(Result with { isNewBest = true }, answers.Add);
        game.Run(4);

        Assert.True(game.Sees("New best") && game.Sees("7") && !game.Sees("Double") && !game.Sees("MAX"));
        TapOutside();
        Assert.Equal([collect], answers);
    }

    [Fact]
    public void A_revive_is_paid_once_and_the_next_offer_forgets_it()
    {
        var (window, offer) = (OnScreen(ResultWindows.Revive()), new LevelCompleteData { isGemReviveAllowed = true });

        window.Show(offer, answers.Add);
        game.Tap(window.gemReviveButton);
        window.HandleGemReviveIntent();
        game.Run(1);
        window.Show(offer, answers.Add);
        // Nobody answers the second offer, so it has to end by itself as skipRevive.
        game.Run(6);

        Assert.Equal([revive, skipRevive], answers);
        Assert.Equal(500 - Runtime.GameSettings.revivePrice, game.Gems);
    }

    private static T OnScreen<T>(T window)
        where T : Component
    {
        Ui.Canvas("Window", Theme.Order.Popup, window.Node).MoveToScene(Scenes.Active);
        return window;
    }

    private void TapOutside() => game.TapAt(new Vector2(540, 100));
}
