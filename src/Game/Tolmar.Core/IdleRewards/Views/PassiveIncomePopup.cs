/*
 * Shows the idle rewards that have built up, with a running clock and hourly rates, and passes
 * claims to the idle rewards module. Go drives one showing: it fills the views, waits for the
 * close flag and then plays the Closed state. The back button, a successful claim and a failed
 * time check end the showing only by setting that flag. OnFrame polls the module for the clock,
 * while the button states follow its CanClaim subscription. Claim locks the resource counters, and
 * the lock ends either in Claim itself or with the icon flights that ShowClaim starts.
 */
using Services;
using Tolmar.GameResources;
using Tolmar.RewardSystem;
using Tolmar.RewardSystem.RewardView;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.UI;
using Tolmar.UI.Common;
using UI.Main;

/// <summary>Shows what the player has earned while away, and lets them claim it, plainly or doubled by an ad.</summary>
public sealed class PassiveIncomePopup : StateTimelinedMonobehaviour<PassiveIncomePopup.IdleState>
{
    private const float RewardSize = 160;

    public UiRect rewardsContainer = null!;
    public UiText idleCaption = null!;
    public UiText idleTime = null!;
    public ResourceRateElement coinsRateElement = null!;
    public ResourceRateElement scrollsRateElement = null!;
    public ResourceRateElement tokensRateElement = null!;
    public ResourceRateElement keysRateElement = null!;
    public ButtonText claimButtonText = null!;
    public UiButton claimButton = null!;
    public UiButton claimX2Button = null!;
    public UiButton backButton = null!;
    public ButtonState ClaimButtonState = null!;
    public ButtonState ClaimX2ButtonState = null!;
    public ClipPlayer ButtonsEnabled = null!;
    public ClipPlayer ButtonsDisabled = null!;

    private readonly List<IDisposable> subscriptions = [];
    private readonly List<(IRewardItem Item, IRewardView View)> spawnedRewards = [];
    /// <summary>
    /// Asks Go to finish. Go clears it only after the Closed state is done, so a claim pressed
    /// during closing is refused, and the flag must not be set while no showing runs, or the next
    /// one would end at once.
    /// </summary>
    private bool close;
    /// <summary>
    /// True while a claim is awaited, so a second press on either button during that time is
    /// dropped.
    /// </summary>
    private bool isClaiming;
    /// <summary>
    /// Starts at -1 so that the first frame writes the clock even when the span is zero seconds.
    /// </summary>
    private long shownSeconds = -1;

    public enum IdleState
    {
        Initial,
        Default,
        Closed,
    }

    private static IdleRewardsModule Module => GameServices.Instance.idleRewardsModule;

    /// <summary>Ends when the popup has finished closing.</summary>
    public async Task Go()
    {
        // Default is entered from Initial here, not from the Closed state that an earlier showing
        // leaves behind.
        State = IdleState.Initial;
        State = IdleState.Default;
        ShowRewards();
        ShowRate(coinsRateElement, Module.SoftRatePerHour);
        ShowRate(scrollsRateElement, Module.ScrollsRatePerHour);
        ShowRate(tokensRateElement, Module.TokensRatePerHour);
        ShowRate(keysRateElement, Module.KeysRatePerHour);
        // Without the IsDestroyed test, a popup destroyed while open would leave the caller
        // waiting for ever.
        await Frames.Until(() => close || IsDestroyed);
        await SetStateAsync(IdleState.Closed);
        close = false;
    }

    protected override void OnCreate()
    {
        claimButton.Clicked += () => Claim(() => Task.FromResult(Module.ClaimIntent())).Forget();
        claimX2Button.Clicked += () => Claim(Module.ClaimAdvIdleX2Intent).Forget();
        backButton.Clicked += () => close = true;
    }

    protected override void OnStart()
    {
        Module.ScheduleUpdateCanClaim();
        claimButtonText.Term = "shop.other.claim";
        subscriptions.Add(Module.CanClaim.Subscribe(ShowCanClaim, executeImmediately: true));
        subscriptions.Add(GameServices.Instance.applicationLifecycle.Subscribe(_ => CheckDeviceTime()));
    }

    protected override void OnFrame()
    {
        var canClaim = Module.CanClaim.Value;
        // The clock has two meanings: the time already spent idle when a claim is possible,
        // otherwise the time left until it is.
        var span = canClaim ? Module.IdleTime : TimeSpan.FromMilliseconds(Module.MSBeforeCanClaim);
        idleCaption.Text = Localization.Text(canClaim ? "idle.time.canclaim" : "idle.time.cantclaim");
        // The text is rebuilt only when the whole second changes. Hours come from the total, so a
        // span of 1 day, 2 hours, 3 minutes and 5 seconds shows as 26:03:05.
        if (shownSeconds != (long)span.TotalSeconds)
        {
            shownSeconds = (long)span.TotalSeconds;
            idleTime.Text = $"{(int)span.TotalHours}:{span:mm}:{span:ss}";
        }
    }

    protected override void OnDestroy() => subscriptions.ForEach(subscription => subscription.Dispose());

    private static void ShowRate(ResourceRateElement element, (string Text, bool Show) rate) => element.Set(rate.Text, rate.Show);

    private void ShowCanClaim(bool canClaim)
    {
        (canClaim ? ButtonsDisabled : ButtonsEnabled).Stop();
        (canClaim ? ButtonsEnabled : ButtonsDisabled).Play();
        ClaimButtonState.State = canClaim ? ButtonStateInternal.Highlighted : ButtonStateInternal.Disabled;
        ClaimX2ButtonState.State = canClaim ? ButtonStateInternal.Default : ButtonStateInternal.Disabled;
    }

    private void CheckDeviceTime()
    {
        // A popup that is not active is left alone, because setting close then would end its next
        // showing.
        if (Node.ActiveInScene && !TimeUtils.isTimeTrusted)
        {
            close = true;
            GameScenes.OpenGlobalMessage("Check your device time").Forget();
        }
    }

    private void ShowRewards()
    {
        // The views of an earlier showing are still in the container, so they go before new ones
        // are built. Each item is kept with its view because ShowClaim starts the flight from
        // there.
        spawnedRewards.ForEach(reward => reward.View.Transform.DestroyNow());
        spawnedRewards.Clear();
        foreach (var item in Module.CurrentIdleReward.Items)
        {
            if (Runtime.RewardModule.BuildView(item, RewardViewType.PassiveIncome, rewardsContainer.Node, RewardSize, RewardSize) is { } view)
            {
                spawnedRewards.Add((item, view));
            }
        }
    }

    private async Task Claim(Func<Task<CollectRewardResult>> claim)
    {
        if (isClaiming || close)
        {
            return;
        }

        isClaiming = true;
        Runtime.ResourceSettings.LockResourcesVisual();
        var isFlying = false;
        try
        {
            // If the claim throws or fails, isFlying stays false and the finally block unlocks the
            // counters.
            isFlying = (await claim()).Success && ShowClaim();
        }
        finally
        {
            isClaiming = false;
            if (!isFlying)
            {
                Runtime.ResourceSettings.UnlockResourcesVisual();
            }
        }
    }

    /// <summary>Says whether icons are on their way; their flight unlocks the counters when it ends.</summary>
    private bool ShowClaim()
    {
        Runtime.SoundsManager.UI.PlayResourceStageReward(RewardRecordType.Coin);
        close = true;
        var flights = 0;
        var lootReceive = Scenes.Find<LootReceiveAnimated>();
        foreach (var (item, view) in spawnedRewards.Where(reward => reward.Item is RewardCoin or RewardGem))
        {
            // With no LootReceiveAnimated in the scene the whole call is skipped and counts 0. A
            // claim with neither coins nor gems also ends with 0 flights, so Claim unlocks the
            // counters itself.
            flights += lootReceive?.StartRoutine(lootReceive.AnimateReceiveResources([item], view.Transform)) is null ? 0 : 1;
        }

        return flights > 0;
    }
}
