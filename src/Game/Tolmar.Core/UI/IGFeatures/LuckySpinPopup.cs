/*
 * Runs a prize wheel as a small state machine and returns the rewards won. Go resets the result
 * and starts RunStates, which awaits one step per state, hands the change to the timeline and only
 * then stores the new state. The view's events merely raise click flags, which the waiting steps
 * poll, so each wait has to clear old clicks before it starts. The longest path is Intro,
 * WaitRoll, Roll, WaitAdOrClose, AdRoll, Outro, Done.
 */
using Services;
using Services.IGFeature;
using Tolmar.RewardSystem;
using Tolmar.UI;
using UI.Popup;
using Utils;

namespace UI.IGFeatures;

/// <summary>The wheel of a lucky spin: one free turn and, when an ad can be shown, a second for watching it.</summary>
[SceneName(Tools.Constants.SceneNames.LuckySpinPopup)]
public class LuckySpinPopup : IInGameFeature
{
    // By then the wheel turns too fast for the eye to catch it being set to its winner, or refilled.
    private const float SwapDelay = 0.3f;
    private const float ClosingPause = 0.5f;

    public StateTimelineConfig stateTimelineConfig = null!;
    public LuckySpinWheelView view = null!;

    private RewardData result = new();
    /// <summary>
    /// When null, the rewards come from the module's own sets; otherwise from the named group, for
    /// both the free and the ad turn.
    /// </summary>
    private string? rewardGroupId;
    private LuckySpinStage stage;
    private bool playButtonClick;
    private bool adPlayButtonClick;
    private bool closeButtonClick;

    public LuckySpinState State { get; private set; }

    private static LuckySpinModule Module => GameServices.Instance.luckySpinModule;
    private static AdvModule Ads => GameServices.Instance.advModule;

    /// <summary>A wheel that fails on the way is logged and closes with what was won so far.</summary>
    public override async Task<GameFeatureResult> Go(GameFeatureContext context, IGFeatureType featureType, string? npcPreviewId)
    {
        if (featureType != IGFeatureType.LuckySpin)
        {
            throw new InvalidOperationException("Unsupported in game feature for luckyspin");
        }

        Runtime.SoundsManager.UI.EnterPause();
        // Starts empty, so that a second run of this popup does not return the wins of the first.
        result = new RewardData();
        rewardGroupId = context.Get<string>();
        await Scheduler.RunTask(RunStates());
        Runtime.SoundsManager.UI.ExitPause();
        return new GameFeatureResult(result);
    }

    /// <summary>A development aid: spins the test wheel.</summary>
    public void Test() => Go(new GameFeatureContext("LuckySpinTest"), IGFeatureType.LuckySpin, null).Forget();

    protected override void OnCreate()
    {
        view.OnPlayClick += () => playButtonClick = true;
        view.OnAdPlayClick += () => adPlayButtonClick = true;
        view.OnCloseClick += () => closeButtonClick = true;
        // Reads the stage when the event fires, so the sound fits the winner of the turn in
        // progress.
        view.OnRewardHighlight += () =>
            Runtime.SoundsManager.UI.PlayRouletteReward(RewardRecordTypeConverter.GetRecordType(stage.win.winnerReward));
    }

    private async Task RunStates()
    {
        State = LuckySpinState.Intro;
        stateTimelineConfig.HandleTransitionTo(State.ToString(), null);
        // Done has no step of its own; the loop ends before ProcessState could send it to the
        // outro again.
        while (State != LuckySpinState.Done)
        {
            var next = await ProcessState();
            stateTimelineConfig.HandleTransitionFromTo(State.ToString(), next.ToString(), null);
            State = next;
        }
    }

    /// <summary>Runs the current state's step and gives the state that follows.</summary>
    private Task<LuckySpinState> ProcessState() => State switch
    {
        LuckySpinState.Intro => ProcessStateIntro(),
        LuckySpinState.WaitRoll => ProcessStateWaitRoll(),
        LuckySpinState.Roll or LuckySpinState.AdRoll => ProcessStateRoll(),
        LuckySpinState.WaitAdOrClose => ProcessStateWaitAdOrClose(),
        _ => ProcessStateOutro(),
    };

    private async Task<LuckySpinState> ProcessStateIntro()
    {
        SetupData(isAd: false);
        view.PlayView = PlayButtonView.Normal;
        await view.WaitIntroComplete();
        return LuckySpinState.WaitRoll;
    }

    private async Task<LuckySpinState> ProcessStateWaitRoll()
    {
        // Drops a click made during the intro, which would otherwise start the roll at once.
        playButtonClick = false;
        await Frames.Until(() => playButtonClick);
        return LuckySpinState.Roll;
    }

    private async Task<LuckySpinState> ProcessStateRoll()
    {
        view.OnRollStart();
        Runtime.SoundsManager.UI.PlayRouletteSpin();
        await Frames.RealDelay(SwapDelay);
        // Replaces the random resting angle from SetupData with the drawn winner's, which must
        // happen before the roll ends.
        view.SetupWin(stage.win.winnerNumber);
        await view.WaitRollComplete();
        // Merged before anything else is awaited, so this win is kept even if a later step fails.
        result = Runtime.RewardModule.Merge(result, new RewardData(stage.win.winnerReward));
        // State still names the running step here. After AdRoll the test fails, which limits the
        // popup to one ad turn.
        if (State == LuckySpinState.Roll && Ads.CanShow(AdvPlacement.luckySpin, refresh: true).Value)
        {
            Runtime.SoundsManager.UI.PlayRouletteSpinNext();
            return LuckySpinState.WaitAdOrClose;
        }

        await Frames.RealDelay(ClosingPause);
        return LuckySpinState.Outro;
    }

    private async Task<LuckySpinState> ProcessStateWaitAdOrClose()
    {
        // The flags are cleared before the delay, so a click made while the wheel is being
        // refilled still counts afterwards.
        OfferAd();
        await Frames.RealDelay(SwapDelay);
        SetupData(isAd: true);
        while (true)
        {
            await Frames.Until(() => adPlayButtonClick || closeButtonClick);
            view.PlayView = PlayButtonView.None;
            // Closing is checked first and wins if both buttons were clicked.
            if (closeButtonClick)
            {
                return LuckySpinState.Outro;
            }

            if (await Ads.Show(AdvPlacement.luckySpin))
            {
                return LuckySpinState.AdRoll;
            }

            // The message is not awaited: the offer returns at once with cleared flags, and the
            // player may retry or close.
            GameScenes.OpenGlobalMessage(Localization.Text("shop.error.noad")).Forget();
            OfferAd();
        }
    }

    private async Task<LuckySpinState> ProcessStateOutro()
    {
        view.PlayView = PlayButtonView.None;
        await view.WaitOutroComplete();
        return LuckySpinState.Done;
    }

    private void OfferAd()
    {
        view.PlayView = PlayButtonView.Ad;
        adPlayButtonClick = closeButtonClick = false;
    }

    /// <summary>Fills the wheel and draws its winner, which is reported whether or not the wheel is then turned.</summary>
    private void SetupData(bool isAd)
    {
        var items = rewardGroupId != null ? LuckySpinModule.GetLuckySpinReward(Runtime.GameSettings, rewardGroupId) : Module.GetRewards(isAd);
        view.UpdateRewards(items);
        stage = new LuckySpinStage(items!, Module.PlayRoll(items!, isAd));
        // Only a random resting position, so the wheel does not show the winner just drawn.
        view.SetupWin(Rng.Range(0, items.Length + 1));
        Log.Info("Variants: " + string.Join<IRewardItem>(';', stage.items));
        Log.Info($"Win: {stage.win.winnerNumber} - {stage.win.winnerReward}");
    }

    /// <summary>What is on the wheel, in segment order, and where it will stop.</summary>
    private readonly record struct LuckySpinStage(IRewardItem[] items, LuckySpinRollData win);
}
