/*
 * Builds one popup that serves as both the pause screen and the revive offer. Build creates a
 * SummaryController, and the helper methods fill its views while the column is put together. Parts
 * of both uses stand in the same column, and two clips of no length choose which are visible. The
 * intro clips call one of these as they start, and the countdown, outros and loops are stored as
 * separate players. A question about leaving lies over the rest as a hidden popup.
 */
using Content.Kit;
using Environment.Sounds;
using Tolmar.UI;

namespace Content.Hud;

/// <summary>The scene of the pause screen and of the revive offer.</summary>
internal static class SummaryScreen
{
    private const int SecondsToDecide = 8;
    private const float SectionWidth = 940;

    public static Node Build()
    {
        var screen = new SummaryController
        {
            SummaryPauseView = new(),
            SummaryReviveView = new(),
            ReviveController = new(),
            PauseAbilityOriginal = AbilityCell(),
            PopoverControllerDynamic = new() { original = Ui.Popover(), anchorOrigin = Origin.BottomCenter, gap = 40 },
        };
        var heart = Countdown(out var countdown);
        // Building this column also runs Abilities and Loot, which set SummarySkillsView and
        // SummaryRewardsView on the controller, so nothing may read those earlier.
        var root = Ui.Popup(
            new SummaryPopupHandler(),
            Ui.Column(
                36,
                Ui.Ribbon(null, Theme.Blue).Ref(out screen.Header),
                heart,
                Ui.Panel(Theme.Panel, SectionWidth, 380, LevelEndScreens.WorldProgress().At(0, -26))
                    .Ref(out screen.SummaryPauseView.GameProgressPanelSummaryView),
                Abilities(screen),
                Loot(screen).Ref(out var loot),
                PauseButtons(screen.SummaryPauseView).Ref(out var pauseButtons),
                ReviveButtons(screen.SummaryReviveView).Ref(out var reviveButtons)));
        // Ref sets this field while the column above is built, so it can be read only from here
        // on.
        var progress = screen.SummaryPauseView.GameProgressPanelSummaryView;
        // There are two intros, one for pause and one for revive, so the popup must not start an
        // opening by itself.
        root.Require<ClipPlayer>().PlayOnEnable = false;
        // The order of the chain counts. The two state players come first because the intros take
        // their ShowEnd method, which must have a target by then. Calling it at time 0 switches
        // the loot, heart and buttons before the opening is seen.
        return root
            .WithChildren(LeaveQuestion().Ref(out screen.GoHomePopupView))
            .With(screen, screen.SummaryPauseView, screen.SummaryReviveView, screen.ReviveController, screen.PopoverControllerDynamic)
            .With(new PauseStateSwitch())
            .Ref(out screen.Canvas)
            .Player(Clip.Of(0).Show(loot, pauseButtons).Hide(heart, reviveButtons), out screen.StateDefaultSummaryGamePauseTimeline)
            .Player(Clip.Of(0).Hide(loot, pauseButtons).Show(heart, reviveButtons), out screen.StateDefaultSummaryGameReviveTimeline)
            .Player(root.Opening().At(0).Call(screen.StateDefaultSummaryGamePauseTimeline.ShowEnd), out screen.IntroSummaryGamePauseTimeline)
            .Player(root.Opening().At(0).Call(screen.StateDefaultSummaryGameReviveTimeline.ShowEnd), out screen.IntroSummaryGameReviveTimeline)
            .Player(root.Closing(), out screen.OutroSummaryGamePauseTimeline)
            .Player(root.Closing(), out screen.OutroSummaryGameReviveTimeline)
            .Player(countdown, out screen.StateCountdownReviveSummaryGameReviveTimeline)
            .Player(Clip.Of(0).On(progress.FlagCurrent).Wiggle(6).Then(1.2f).Looping(), out screen.LoopProgressFxSummaryGameTimeline)
            .Player(Clip.Of(0).On(progress.RewardCounter).Pulse(1.25f, 1).Looping(), out screen.LoopRewardCounterFxSummaryGameTimeline);
    }

    private static Node Section(string term, Node content) =>
        Ui.Column(14, Ui.Label(term).Tint(Theme.Muted), content).Padded(0, 30).Width(SectionWidth).Backed(Theme.Panel);

    private static Node Abilities(SummaryController screen)
    {
        var grid = Ui.Grid(7, 116, 116, 10).Ref(out screen.AbilitiesGrid);
        screen.AbilitiesGrid.AlignLastRow = true;
        var section = Section("pause.abilities", grid);
        // The view is created after the section because it keeps the section's rect. It sits on
        // the section, while the cells belong in the inner grid.
        return section.With(screen.SummarySkillsView = new() { AcquiredSkillsContainer = grid, SkillsElements = [section.Rect] });
    }

    private static Node Loot(SummaryController screen)
    {
        var row = Ui.Row(14).Padded(20, 0);
        // The row is at least 900 by 170, the size of the area around it, so a few items still
        // fill the strip; only a row that grows wider than 900 has anything to scroll.
        var section = Section("pause.loot", Ui.Area(SectionWidth - 40, 170, Ui.ScrollSideways(row.Set<UiFitter>(fit => fit.MinSize = new(SectionWidth - 40, 170)))));
        screen.SummaryRewardsView = new() { Container = row, RewardElements = [section.Rect] };
        // The extra column separates two nodes: the state clips show or hide this outer one, while
        // RewardElements refers to the section inside.
        return Ui.Column(0, section).With(screen.SummaryRewardsView);
    }

    /// <summary>
    /// Makes the cell that the controller keeps as PauseAbilityOriginal. Its face starts at scale
    /// 0, so a cell stays invisible until its PlayableDirector plays.
    /// </summary>
    private static PauseAbility AbilityCell()
    {
        var cell = new PauseAbility();
        // Only the inner face is scaled, so the cell keeps its 116 by 116 place in the grid while
        // the face grows.
        return Ui.Area(116, 116, Ui.Card(Theme.Blue, 116, Ui.Icon(null, 96).Ref(out cell.Image)).Scaled(0).Ref(out var face))
            .Named("Ability")
            .Tappable()
            .Player(Clip.Of(0.25f).On(face).Scale(0, 1, Ease.OutBack), out cell.PlayableDirector)
            .Add(cell);
    }

    /// <summary>
    /// Both sound buttons are built side by side and neither is hidden here, so it is up to the
    /// holder of the view to choose which one shows.
    /// </summary>
    private static Node PauseButtons(SummaryPauseView view) => Ui.Row(
        28,
        Ui.IconButton(Theme.Red, Icons.Common("home"), size: 160).Named("Home").Ref(out view.HomeButton),
        Ui.Button(Theme.Yellow, "pause.continue", width: 540, height: 170).Cancels().Ref(out view.ContinueButton),
        Ui.IconButton(Theme.Blue, Icons.Common("sound"), size: 160).Named("SoundOn").Ref(out view.SoundOnButton),
        Ui.IconButton(Theme.Grey, Icons.Common("sound_off"), size: 160).Named("SoundOff").Ref(out view.SoundOffButton));

    /// <summary>
    /// Offers two alternatives, the free button or the row with the ad and gem buttons, each with
    /// its own reference so that it can be shown alone. The free button is both the block and the
    /// button in it, and the gem button's empty caption is the price label.
    /// </summary>
    private static Node ReviveButtons(SummaryReviveView view) => Ui.Column(
        30,
        Ui.Button(Theme.Yellow, "levelend.revive.free", width: 700, height: 180, icon: Icons.Common("heart")).Pulsing(1.04f)
            .Ref(out view.ReviveFreeButtons).Ref(out view.FreeReviveButton),
        Ui.Row(
                30,
                Ui.Button(Theme.Blue, "levelend.revive.ad", height: 170, icon: Icons.Ad).Ref(out view.AdvReviveButton),
                Ui.Button(Theme.Yellow, "", height: 170, icon: Icons.Gem).Named("GemRevive").Ref(out view.GemReviveButton).Ref(out view.RevivePriceLabel))
            .Ref(out view.ReviveDefaultButtons),
        Ui.Area(420, 110, Ui.Label("levelend.revive.skip").Tint(Theme.Muted)).Tappable().Ref(out view.SkipButton));

    /// <summary>A beating heart in a ring that runs out.</summary>
    private static Node Countdown(out Clip clip)
    {
        var heart = Ui.Area(
            400,
            400,
            Ui.Glow(Theme.Red.Main, 640),
            Ui.Panel(Theme.Pill, 380, 380),
            Ui.Panel(Theme.Frame(Theme.Gold, Theme.FullRadius, 26), 356, 356).Set<UiImage>(image => image.Fill = UiFill.Clockwise).Ref(out var ring),
            Ui.Icon(Icons.Common("heart"), 260).At(0, -6).Pulsing(1.1f),
            Ui.Text(Theme.Huge).Ref(out UiText seconds));
        // The linear fill keeps the ring in step with the digits: after 2 of the 8 seconds it is
        // three quarters full and the text reads 6.
        clip = Clip.Of(SecondsToDecide).On(ring).Fill(1, 0, Ease.Linear);
        for (var passed = 0; passed < SecondsToDecide; passed++)
        {
            // The text is made inside the loop so that each callback captures its own copy.
            // Capturing passed instead would make them all use its final value, 8, and show 0. The
            // first pass gives "8" and the last "1"; "0" is never shown.
            var left = $"{SecondsToDecide - passed}";
            // Each number appears at 1.4 times its size and shrinks to normal within a quarter of
            // a second, well before the next one.
            clip.At(passed, 0.25f).Call(() => seconds.Text = left).On(seconds).Scale(1.4f, 1);
        }

        return heart;
    }

    private static Node LeaveQuestion()
    {
        var view = new GoHomePopupView();
        var window = Ui.Window(
            "pause.leave.title",
            640,
            Ui.Paragraph("pause.leave.text", 820).At(0, 50),
            Ui.Row(
                    30,
                    Ui.Button(Theme.Red, "pause.leave.confirm", width: 400).Ref(out view.ConfirmExitButton),
                    Ui.Button(Theme.Yellow, "pause.leave.cancel", width: 400).Ref(out UiButton stay))
                .Anchor(Edge.Bottom, y: 135));
        var question = Ui.Popup(view, window.Closable(out var close));
        // The cancel button and the window's own close button count as the same answer; only
        // ConfirmExitButton is kept apart.
        view.CloseButtons = [stay, close];
        // The intro is the player that the popup already has, taken before the outro's player is
        // added below.
        view.Intro = question.Require<ClipPlayer>();
        // One step above the popup order keeps the question over the summary screen that contains
        // it.
        question.Require<UiCanvas>().SortOrder = Theme.Order.Popup + 1;
        // It starts inactive, so it neither shows nor takes presses until GoHomePopupView's node
        // is switched on.
        return question.Stretch().Player(question.Closing(), out view.Outro).Inactive();
    }
}
