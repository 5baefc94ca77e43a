/*
 * Shows the summary for either a pause or a revive offer and returns the player's decision as a
 * SummaryResult. Go clears the last result, fills the abilities and the progress panel, branches
 * by type and then waits, frame by frame, until Result is set. In a revive, ReviveController
 * delivers the answer; in a pause, the continue button or a confirmed exit leads to LeavePause.
 * Show wraps Go for callers that want a callback and only ever opens a revive offer.
 */
using AbilitySystemNextGen;
using Environment.Arena;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.UI;

/// <summary>The screen of a pause and of a revive offer: the run's abilities, the progress through the world and, in a pause, the loot.</summary>
public sealed partial class SummaryController : Component, ILevelCompletePopup
{
    private const int MostAbilities = 30;

    public ClipPlayer IntroSummaryGamePauseTimeline = null!;
    public ClipPlayer OutroSummaryGamePauseTimeline = null!;
    public ClipPlayer IntroSummaryGameReviveTimeline = null!;
    public ClipPlayer OutroSummaryGameReviveTimeline = null!;

    /// <summary>Its length is the time that the player has to decide.</summary>
    public ClipPlayer StateCountdownReviveSummaryGameReviveTimeline = null!;

    public ClipPlayer StateDefaultSummaryGamePauseTimeline = null!;
    public ClipPlayer StateDefaultSummaryGameReviveTimeline = null!;
    public ClipPlayer LoopProgressFxSummaryGameTimeline = null!;
    public ClipPlayer LoopRewardCounterFxSummaryGameTimeline = null!;
    public SummarySkillsView SummarySkillsView = null!;
    public SummaryRewardsView SummaryRewardsView = null!;
    public SummaryReviveView SummaryReviveView = null!;
    public SummaryPauseView SummaryPauseView = null!;
    public GoHomePopupView GoHomePopupView = null!;
    public ReviveController ReviveController = null!;
    public PauseAbility PauseAbilityOriginal = null!;
    public PopoverControllerDynamic PopoverControllerDynamic = null!;
    public UiGrid AbilitiesGrid = null!;
    public UiCanvas Canvas = null!;
    public UiText Header = null!;
    public bool TestBool;

    /// <summary>
    /// Null while the player is undecided; setting it is what lets Go return.
    /// </summary>
    private SummaryResult? Result;

    /// <summary>A pause is on its way out, so its buttons no longer count.</summary>
    private bool isLeaving;

    public async Task<SummaryResult> Go(SummaryContext context)
    {
        (Result, isLeaving) = (null, false);
        SpawnAbilities();
        // The panel belongs to the pause view but is filled for a revive offer as well.
        ShowProgressOn(SummaryPauseView.GameProgressPanelSummaryView);
        if (context.Type == SummaryType.Revive)
        {
            ProcessRevive(context.Data);
        }
        else
        {
            ProcessPause();
        }

        await Frames.Until(() => Result.HasValue);
        return Result!.Value;
    }

    /// <summary>
    /// Starts Go without waiting for it and passes on only the level action, since the pause half
    /// of the result means nothing for a revive.
    /// </summary>
    public void Show(LevelCompleteData data, Action<AfterLevelCompleteAction> callback)
    {
        Run().Forget();

        async Task Run() => callback((await Go(new SummaryContext(SummaryType.Revive, data))).AfterLevelCompleteAction);
    }

    public void Test()
    {
        // Has to be set before Go, because SpawnAbilities reads it there and then uses an empty
        // list in place of the session's abilities.
        TestBool = true;
        Go(new SummaryContext(SummaryType.Revive, default)).Forget();
    }

    public void ContinueIntent() => LeavePause(PauseResult.Continue);

    /// <summary>
    /// Opens the confirmation over the pause. An answer of Continue only dismisses that dialog, and
    /// the pause itself goes on.
    /// </summary>
    public void GoHomeIntent() => GoHomePopupView.Open(answer =>
    {
        if (answer == PauseResult.Exit)
        {
            LeavePause(PauseResult.Exit);
        }
    });

    /// <summary>Switches music and effects together.</summary>
    public void MuteIntent()
    {
        var settings = Runtime.PlayerState.settingsData;
        // Both flags take the opposite of the music flag, whatever the effects flag was: with
        // music off and effects on, both end up on.
        var isOn = settings.isSFXOn = settings.isMusicOn = !settings.isMusicOn;
        Runtime.SoundsManager.Gameplay.ToggleMusicVolume(isOn);
        Runtime.SoundsManager.Gameplay.ToggleFxVolume(isOn);
        UpdateSoundButtonsState();
    }

    protected override void OnStart()
    {
        SummaryPauseView.SetHomeClicked(GoHomeIntent);
        SummaryPauseView.SetContinueClicked(ContinueIntent);
        SummaryPauseView.SetMuteClicked(MuteIntent);
        LoopProgressFxSummaryGameTimeline.Play();
        LoopRewardCounterFxSummaryGameTimeline.Play();
    }

    private void ProcessRevive(LevelCompleteData data)
    {
        Header.Text = Localization.Text("pause.revive");
        ReviveController.Go(StateCountdownReviveSummaryGameReviveTimeline, data, OnAnswer, SummaryReviveView);
        OutroSummaryGameReviveTimeline.Stop();
        IntroSummaryGameReviveTimeline.Replay();

        // The result is set as soon as the outro starts, so Go returns while it is still playing;
        // a pause waits for its outro to end.
        void OnAnswer(AfterLevelCompleteAction action)
        {
            OutroSummaryGameReviveTimeline.Replay();
            Result = new SummaryResult(action, PauseResult.Continue);
        }
    }

    private void ProcessPause()
    {
        UpdateSoundButtonsState();
        SpawnRewards();
        Header.Text = Localization.Text("pause.title");
        OutroSummaryGameReviveTimeline.Stop();
        IntroSummaryGamePauseTimeline.Replay();
    }

    /// <summary>
    /// The first call wins, so a second click during the outro cannot change the answer. Result is
    /// set when the outro ends, and for a pause the choice lies in PauseResult; the level action is
    /// the same either way.
    /// </summary>
    private void LeavePause(PauseResult answer)
    {
        if (!isLeaving)
        {
            isLeaving = true;
            OutroSummaryGamePauseTimeline.PlayWithCallback(() => Result = new SummaryResult(AfterLevelCompleteAction.skipRevive, answer));
        }
    }

    /// <summary>
    /// One flag being on is enough for the sound to count as on.
    /// </summary>
    private void UpdateSoundButtonsState() =>
        SummaryPauseView.SetSoundButtonsState(Runtime.PlayerState.settingsData is { isMusicOn: true } or { isSFXOn: true });

    private void SpawnAbilities()
    {
        var abilities = TestBool ? [] : GameServices.Instance.sessionAbilityManager.Abilities.Take(MostAbilities);
        // Passes factories instead of finished cells, so the view can clear the old cells before
        // any new one is built, and build each in turn.
        SummarySkillsView.SpawnAbilities(abilities.Select(ability => (Func<PauseAbility>)(() => BuildCell(ability))));
    }

    private PauseAbility BuildCell(Ability ability)
    {
        var cell = PauseAbilityOriginal.Instantiate(Node);
        // Uses the drop icon when there is no regular one. NeedDisplay has already removed
        // abilities that lack both.
        cell.SetSprite(ability.icon ?? ability.iconDrop);
        cell.OnClick = () => ShowPopover(cell, ability).Forget();
        return cell;
    }

    /// <summary>
    /// Places the popover's origin below the clicked cell, waits a frame, then shows the ability's
    /// title and description. Show may yield null, in which case there is nothing to attach to the
    /// cell.
    /// </summary>
    private async Task ShowPopover(PauseAbility cell, Ability ability)
    {
        PopoverControllerDynamic.transformOrigin = cell.RectTransform.OriginBelow();
        await Frames.Next();
        var title = AbilityLocalizeFormatter.GetAbilityTitle(ability.id);
        var popover = PopoverControllerDynamic.Show(title, AbilityLocalizeFormatter.GetAbilityDescription(ability.id), cell.Node.Id);
        popover?.Node.SetParent(cell.Node, keepWorldPose: false);
    }

    private void SpawnRewards()
    {
        // The loot is worked out as if the level were lost at this moment, without being quit,
        // which gives what the run has earned so far.
        var soFar = Runtime.OnBattle.LevelCompleteView.CalculateLevelCompleteData(isFailed: true, isQuit: false);
        var items = Runtime.RewardModule.Merge([soFar.rewardData]).Items;
        // Each item becomes a builder that the rewards view calls with its own container, after it
        // has emptied it.
        SummaryRewardsView.SpawnRewards(items.Select(item => (Action<Node>)(parent => BuildLootIcon(item, parent))));
    }

    internal static void BuildLootIcon(IRewardItem item, Node parent) =>
        Runtime.RewardModule.BuildView(item, RewardViewType.PassiveIncome, parent, 160, 160);
}
