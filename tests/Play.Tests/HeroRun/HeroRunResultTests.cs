/*
 * Times the stages of the hero run's result popup by stepping the game frame by frame, then checks
 * the final labels, the fill and the answer given on Continue.
 */
using Environment.Arena;
using Services;
using UI.Popup.LevelComplete;

namespace Tests.HeroRunTests;

public sealed class HeroRunResultTests
{
    [Fact]
    public void EachGlowHoldsTheResultForItsSecondBeforeTheBarFillsAndTheNoticeShows()
    {
        using var game = Play.Rules(state =>
            (state.heroRunData.complexity, state.heroRunData.lastSeenMaxSection, state.heroRunData.maxSection) = (1, 9, 14));
        var answer = GameScenes.OpenDebriefingPopupHeroRun(new LevelCompleteData());
        var popup = game.WaitFor<HeroRunCompletePopup>();
        var (start, bar) = (popup.fill.Width, popup.total.Width - 6);

        // The time is dropped: this only moves the clock's zero to the popup's first visible
        // frame.
        Seconds(game, () => popup.windowCanvasGroup.Alpha > 0);
        var toFill = Seconds(game, () => popup.fill.Width > start);
        var toNotice = Seconds(game, () => popup.newRewardsCanvasGroup.Alpha > 0);

        // Window 0.3 s, marker 0.2 s, glow 1 s and caption 0.3 s; then the fill's 0.6 s and the second glow.
        Assert.Equal(1.8f, toFill, tolerance: 0.05f);
        Assert.Equal(1.6f, toNotice, tolerance: 0.05f);
        Assert.True(popup.newRewardsSign.Active);
        // The saved best of 14 out of the 24 shown on the label fills 14/24 of the inner bar.
        Assert.Equal(bar * 14 / 24, popup.fill.Width, tolerance: 0.5f);
        Assert.Equal(("15", "24", "12"), (popup.sectionLabel.Text, popup.maxSectionLabel.Text, popup.midSectionLabel.Text));

        game.Tap("Continue");
        Assert.Equal(AfterLevelCompleteAction.collect, game.Await(answer));
    }

    /// <summary>
    /// Counts on from the current frame, so successive calls measure adjoining stages. It gives up
    /// after 10 seconds, which then fails the caller's check instead of hanging.
    /// </summary>
    private static float Seconds(Play game, Func<bool> isOver)
    {
        var frames = 0;
        for (; !isOver() && frames < 10 * App.TargetFrameRate; frames++)
        {
            game.Step();
        }

        return (float)frames / App.TargetFrameRate;
    }
}
