/*
 * Covers the wheel of fortune met in battle, from its landing near the hero to the return of play.
 * LuckySpinDrop places it and takes a callback for the landing; Press then waits for the popup to
 * accept a button and taps it. A draw is published on the battle's LuckySpin event before the
 * wheel has stopped, so tests record draws in a list and compare the turning wheel with them. The
 * last test instead stages a stranger through Meet, to see what the battle receives when no wheel
 * can be built.
 */
using Services.IGFeature;
using Tolmar.RewardSystem;
using Tolmar.UI.TextUtils;
using UI.IGFeatures;

namespace Tests.EncounterTests;

public sealed class LuckySpinTests : EncounterTest
{
    private LuckySpinModule Module => Game.Meta.luckySpinModule;

    [Fact]
    public void TheAngelsWheelStopsOnWhatItGrantsTwiceAndThenPlayResumes()
    {
        List<RewardData> drawn = [];
        Runtime.EventService.Battle.LuckySpin.Subscribe((reward, _) => drawn.Add(reward));
        Module.LuckySpinDrop(Game.Hero.Node.Position + new Vector3(0, 0, 1.5f), () => { });

        foreach (var button in new[] { "Spin", "Spin again" })
        {
            Press(button);
            var wheel = Game.WaitFor<LuckySpinWheelView>();
            Game.WaitUntil(() => wheel.roll.IsPlaying);
            // The check falls in the last half second of the roll, when the wheel is all but still
            // and the popup has not yet moved on.
            Game.WaitUntil(() => wheel.roll.Time > wheel.roll.Duration - 0.5f);
            // Screen Y grows upwards, so the segment with the largest Y is the one at the top, and
            // it must match the latest draw. Being within 2 pixels of the middle shows that the
            // wheel stops on a segment and not between two.
            var (top, won) = (wheel.segments.MaxBy(segment => segment.icon.Rect.ScreenArea.Center.Y)!, drawn[^1].Items[0]);
            Assert.Equal(Screen.Width / 2f, top.icon.Rect.ScreenArea.Center.X, tolerance: 2);
            Assert.Equal(Runtime.RewardModule.RewardVisualAttributesProvider.GetVisualAttributes(won).Icon, top.icon.Sprite);
            Assert.Equal(won.GetCount().Grouped(), top.text.Text);
        }

        Game.WaitUntil(() => Time.Scale == 1);
        Game.Run(1);
        Assert.Equal(2, drawn.Count);
        Assert.Null(Scenes.Find<LuckySpinWorldModel>());
    }

    [Fact]
    public void WhatTheSpinWonStaysSaidWhileTheAdSetFillsTheWheel()
    {
        List<RewardData> drawn = [];
        Runtime.EventService.Battle.LuckySpin.Subscribe((reward, _) => drawn.Add(reward));
        Module.LuckySpinDrop(Game.Hero.Node.Position + new Vector3(0, 0, 1.5f), () => { });
        Press("Spin");
        var wheel = Game.WaitFor<LuckySpinWheelView>();
        Assert.False(wheel.winBanner.ActiveInScene);

        // This state comes after the first roll, when the second spin is offered for an ad.
        Game.WaitUntil(() => Scenes.Find<LuckySpinPopup>()?.State == LuckySpinState.WaitAdOrClose && Game.CanTap("Spin again"));
        Game.Run(0.5f);
        var won = drawn[0].Items[0];
        // The second draw has been made by now, so the banner must be compared with the first
        // entry and not with the latest.
        Assert.Equal(2, drawn.Count);
        Assert.True(wheel.winBanner.ActiveInScene && UiGroup.AlphaOf(wheel.winBanner) > 0.9f, "the win is said");
        Assert.Equal(
            (Runtime.RewardModule.RewardVisualAttributesProvider.GetVisualAttributes(won).Icon, won.GetCount().Grouped()),
            (wheel.winIcon.Sprite, wheel.winText.Text));
        Assert.Contains("You won", Game.VisibleTexts());
    }

    [Fact]
    public void KeysStillFlyingWhileTheWheelIsOpenStayUnderIt()
    {
        Module.LuckySpinDrop(Game.Hero.Node.Position + new Vector3(0, 0, 1.5f), () => { });
        Press("Spin");
        var wheel = Game.WaitFor<LuckySpinWheelView>().Node.GetInParent<UiCanvas>()!.Root;
        var receiver = Runtime.OnBattle.OnLevelResourceReceiver;
        var keys = receiver.Node.Require<UiCanvas>();

        // Here the wheel is open before the keys start, the reverse of the case where a choice
        // opens over keys in flight.
        receiver.AnimateReceiveResources([new RewardKey(3)], Game.Hero.Node, null);
        Game.Run(1.2f);

        Assert.True(UiGroup.AlphaOf(keys.Node) > 0.9f, "the keys are on their way");
        Assert.True(keys.SortOrder < wheel.SortOrder, $"the key bar at {keys.SortOrder} lies under the wheel at {wheel.SortOrder}");
    }

    [Fact]
    public void ASectionChangeDuringTheLandingCompletesItOnceAndStartsTheSpin()
    {
        var completions = 0;
        Module.LuckySpinDrop(Game.Hero.Node.Position + new Vector3(3, 0, 6), () => completions++);
        // Two frames leave the landing unfinished, with the callback still to come.
        Game.Step(2);

        // Publishing the change must call the callback at once. The count is checked again at the
        // end, because the interrupted landing could otherwise complete a second time.
        Runtime.EventService.Battle.SectionChanged.Publish(Game.Arena.GetCurrentSectionData()!.Value);
        Assert.Equal(1, completions);
        Press("Spin");
        Press("Move on");
        Game.WaitUntil(() => Time.Scale == 1);
        Game.Run(1);

        Assert.Equal(1, completions);
        Assert.Null(Scenes.Find<LuckySpinWorldModel>());
    }

    [Fact]
    public void EveryRewardOfAWheelCanBeWon()
    {
        var rewards = Module.GetRewards(forAdv: false);

        // A hundred rolls over the same rewards must produce eight different winner numbers, one
        // for each segment of the wheel.
        Assert.Equal(8, Enumerable.Range(0, 100).Select(_ => Module.PlayRoll(rewards!, isAdvTry: false).winnerNumber).Distinct().Count());
    }

    [Fact]
    public void AWheelThatCannotBeBuiltIsLoggedAndGivesNothing()
    {
        // The expected error is announced before the meeting that causes it. The battle still gets
        // an answer, though an empty one, and so is not left waiting.
        Game.ExpectError("The wheel has 8 segments");

        Meet(IGFeatureType.LuckySpin, wheel: "coins_200");

        Assert.Empty(Outcome().Items);
        Assert.Single(Game.Errors);
    }

    private void Press(string button)
    {
        // The pattern covers both states before the "and" applies, so the button must be tappable
        // in either. Without a popup the state is null, which matches neither, and the wait goes
        // on.
        Game.WaitUntil(
            () => Scenes.Find<LuckySpinPopup>()?.State is LuckySpinState.WaitRoll or LuckySpinState.WaitAdOrClose && Game.CanTap(button));
        Game.Tap(button);
    }
}
