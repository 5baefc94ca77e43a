/*
 * Presents the result of a level and returns how the player takes the loot. Go runs ShowTask,
 * which stores the result, fills the view, enters the matching state and waits until AfterAction
 * is set. The collect button sets it directly, while the ad and gem buttons go through PayFor,
 * which sets it only when the payment succeeds. The state clips bring in the loot icons through
 * OnSpawnRewardsSignal.
 */
using System.Collections;
using Environment.Arena;
using Services;
using Tolmar.Common;
using Tolmar.RewardSystem;
using Tolmar.UI;
using Tolmar.UI.Common;
using Tolmar.UI.TextUtils;

/// <summary>The last screen of a level: its loot, to be collected as it is, doubled for an ad or tripled for gems. It serves one level end.</summary>
public sealed class DebriefingGame : StateTimelinedMonobehaviour<DebriefingState>
{
    private const int MostIcons = 10;
    private const int MostCoinsWithoutOffer = 100;

    public Node RewardsContainer = null!;
    public Node ExtraIncomeButtonsContainer = null!;
    public UiText CoinsCounter = null!;
    public UiText LooseTitle = null!;
    public UiText GetRewardLabel = null!;
    public UiButton X2AdvButton = null!;
    public UiButton X3Button = null!;
    public UiButton CollectButton = null!;
    public ButtonText GemPriceText = null!;
    public GameProgressPanelSummaryView GameProgressWin = null!;
    public GameProgressPanelSummaryView GameProgressLoose = null!;
    public Camera? Cam;

    private readonly List<IDisposable> dispose = [];
    private AfterLevelCompleteAction? AfterAction;
    private LevelCompleteData data;
    private bool isPaying;

    public RewardData CollectedReward => data.rewardData;

    /// <summary>
    /// False once a choice is made or while a payment runs, so no button can override the choice or
    /// start a second payment.
    /// </summary>
    private bool CanChoose => AfterAction is null && !isPaying;

    public Task<AfterLevelCompleteAction> Go(LevelCompleteData result) => ShowTask(result);

    /// <summary>
    /// A lost level that brought only coins gives (false, false), hence LooseNoReward.
    /// </summary>
    public DebriefingState GetState(bool isWin) => (isWin, BesidesCoins(CollectedReward).Any()) switch
    {
        (true, true) => DebriefingState.WinReward,
        (true, false) => DebriefingState.WinNoReward,
        (false, true) => DebriefingState.LooseReward,
        (false, false) => DebriefingState.LooseNoReward,
    };

    /// <summary>The state clips call this at the moment when the loot icons are to appear.</summary>
    public void OnSpawnRewardsSignal() => StartRoutine(SpawnRewards(CollectedReward));

    public void HandleCollect()
    {
        if (CanChoose)
        {
            AfterAction = AfterLevelCompleteAction.collect;
        }
    }

    public void HandleX2Adv() => PayFor(AfterLevelCompleteAction.collectX2, WatchAd).Forget();

    public void HandleX3Gem() => PayFor(AfterLevelCompleteAction.collectX3, GemPayment.ForTripleLoot).Forget();

    protected override void OnStart()
    {
        if (Cam is not null)
        {
            dispose.Add(Cam.AddToStackDisposable());
        }
    }

    protected override void OnDisable() => dispose.DisposeAll();

    private static IEnumerable<IRewardItem> BesidesCoins(RewardData reward) => reward.Items.Where(item => item is not RewardCoin);

    private static async Task<bool> WatchAd()
    {
        // A false result leaves the player on the screen, free to choose again.
        var wasWatched = await GameServices.Instance.advModule.Show(AdvPlacement.incomeX2);
        if (!wasWatched)
        {
            GameScenes.OpenGlobalMessage(Localization.Text("common.generic_error")).Forget();
        }

        return wasWatched;
    }

    private async Task<AfterLevelCompleteAction> ShowTask(LevelCompleteData result)
    {
        // Must come first, because UpView and GetState read the loot through data.
        data = result;
        UpView();
        SetStateSafe(GetState(data.isWin), () => CollectButton.Interactable = true);
        await Frames.Until(() => AfterAction.HasValue);
        // The answer is returned only after the hiding state has been awaited.
        await SetStateAsync(DebriefingState.Hide);
        return AfterAction!.Value;
    }

    private void UpView()
    {
        var hasOffer = SetupButtons();
        SummaryController.ShowProgressOn(data.isWin ? GameProgressWin : GameProgressLoose, justMarkers: data.isWin);
        LooseTitle.Text = Localization.Text("levelend.stage.reached", data.stageReached);
        GemPriceText.Text = $"{Runtime.GameSettings.data.x3gemPrice} {Localization.Text("common.gems.plural")}";
        CoinsCounter.Text = CollectedReward.CoinsCount.Grouped();
        GetRewardLabel.Text = Localization.Text(hasOffer ? "levelend.regular.prize" : "levelend.prize");
    }

    /// <summary>
    /// Returns whether the extra offers are shown, which also picks the label above the loot. The
    /// handlers are added on each call, so a second call would make every click count twice.
    /// </summary>
    private bool SetupButtons()
    {
        X3Button.Clicked += HandleX3Gem;
        X2AdvButton.Clicked += HandleX2Adv;
        CollectButton.Clicked += HandleCollect;
        // Both conditions must hold; exactly 100 coins bring no offer, 101 can.
        return ExtraIncomeButtonsContainer.Active = GameServices.Instance.advModule.CanShowIgnoreAdAvailable(AdvPlacement.incomeX2, true)
            && CollectedReward.CoinsCount > MostCoinsWithoutOffer;
    }

    private async Task PayFor(AfterLevelCompleteAction action, Func<Task<bool>> pay)
    {
        if (!CanChoose)
        {
            return;
        }

        // Set before the payment is awaited, so a second click is refused at once. The finally
        // block clears it even when the payment throws, which keeps the buttons usable.
        isPaying = true;
        try
        {
            // A refused payment leaves the action null, and ShowTask goes on waiting.
            AfterAction = await pay() ? action : null;
        }
        finally
        {
            isPaying = false;
        }
    }

    private IEnumerator SpawnRewards(RewardData reward)
    {
        // Emptying the container first prevents icons left from an earlier signal from showing
        // twice.
        RewardsContainer.DestroyChildren();
        // The list is a snapshot, so the loop does not depend on the loot staying unchanged
        // between waits. Of 12 items besides coins, the first 10 appear, one every 0.1 seconds.
        foreach (var item in BesidesCoins(reward).Take(MostIcons).ToList())
        {
            yield return Wait.RealSeconds(0.1f);
            SummaryController.BuildLootIcon(item, RewardsContainer);
        }
    }
}
