/*
 * Drives the hub scene. While enabled, a routine checks once a second whether energy is due and
 * refreshes the timer. On start it prepares the popups, then publishes MainMenuStart after a short
 * delay, which can bring up the idle income offer. After a level, AnimateResourcesAfterLevel locks
 * the shown amounts, flies the rewards, moves bought chests into their slots and unlocks again.
 * Shop links arrive as events and are answered some frames later, once the tab is open. Callbacks
 * that may come late check IsDestroyed first.
 */
using System.Collections;
using System.Globalization;
using Environment.Arena;
using Environment.UnconventionalResources;
using Services;
using Tolmar.RewardSystem;
using UI.UIElements;
using Utils;

namespace UI.Main;

/// <summary>Runs the hub: restores energy, preloads popups, follows links into the shop, and hands out the loot of a level.</summary>
public sealed class MainSceneController : Component
{
    private const int ShopTab = 0;
    private const int FramesForShopToBuild = 5;
    private const float StartDelay = 0.3f;

    /// <summary>
    /// Static, so it outlives the scene and the idle offer is prepared once until Statics resets
    /// it.
    /// </summary>
    private static bool firstStartComplete;

    public UiText timeToRestore = null!;
    public Node timeToRestoreContainer = null!;
    public TabController tabs = null!;
    public Node? playButton;
    public LootReceiveAnimated? lootReceiveAnimated;
    public ChestSlot[] chestSlots = [];
    public ResourceKeySlot keyProgressBar = null!;
    public UiButton keyProgressBarButton = null!;
    public LootBoxView[] allChests = [];

    private readonly List<IDisposable> unsubscribe = [];
    private Routine? checker;
    private PopupManager? _popupManager;
    /// <summary>
    /// Chest moves can be asked for by a click, by OnKeyFlushStart or after a level; this drops a
    /// request made while one is running.
    /// </summary>
    private bool animatingLootboxes;

    static MainSceneController() => Statics.OnReset(() => firstStartComplete = false);

    private static Meta Events => Runtime.EventService.Meta;

    private static float Energy => Runtime.ResourceSettings.energy.Value;

    private static long LastAddEnergy
    {
        get => Runtime.PlayerState.miscData.lastAddEnergyStamp;
        set => Runtime.PlayerState.miscData.lastAddEnergyStamp = value;
    }

    /// <summary>
    /// Milliseconds until the next energy point: the stamp plus one period, less the present time.
    /// </summary>
    private static long DeltaTimeForAddEnergy => LastAddEnergy + Runtime.GameSettings.energyRestoreTime - TimeUtils.Now;

    public Task HandleAfterCompleteLevel(LevelCompleteData data) => AnimateResourcesAfterLevel(data);

    /// <summary>Flies the rewards into the counters, which keep their old values until the icons land, and then moves won chests.</summary>
    public async Task AnimateResourcesAfterLevel(LevelCompleteData data)
    {
        Runtime.ResourceSettings.LockResourcesVisual();
        try
        {
            // The await holds back the chests until the loot has landed; if no overlay or routine
            // exists, they move straight away.
            if (lootReceiveAnimated is not null && StartRoutine(lootReceiveAnimated.AnimateReceiveResources(data.rewardData.Items)) is { } flight)
            {
                await flight;
            }

            await AnimateLootboxes();
        }
        finally
        {
            Runtime.ResourceSettings.UnlockResourcesVisual();
        }
    }

    /// <summary>Moves the chests that keys have bought into the empty chest slots.</summary>
    public async Task AnimateLootboxes()
    {
        if (animatingLootboxes || IsDestroyed)
        {
            return;
        }

        animatingLootboxes = true;
        try
        {
            foreach (var (from, to) in Runtime.KeysCollectionModule.Flush().TakeWhile(_ => !IsDestroyed))
            {
                if (chestSlots.ElementAtOrDefault(to) is not { } slot)
                {
                    Log.Info($"Chest slot #{to} not found");
                    continue;
                }

                await keyProgressBar.AnimateFlushToSlots(from, slot.Node);
                // Tells the ChestSlot with this index to show its chest now instead of waiting for
                // its own timer.
                Events.OnKeyFlushEnd.Publish(to);
            }
        }
        finally
        {
            animatingLootboxes = false;
        }
    }

    public void OpenShopAtSectionAfterFrame(int section) => OpenShop(() => Events.ScrollShopToSection.Publish(section));

    public void OpenShopAtProductAfterFrame(string productId) => OpenShop(() => Events.ScrollShopToProduct.Publish(productId));

    /// <summary>The stamp moves by whole periods only, so the part of a period that has passed carries over to the next point.</summary>
    public void CheckEnergyRestore()
    {
        var (max, period) = (Runtime.GameSettings.energyMax, Runtime.GameSettings.energyRestoreTime);
        var current = (int)Energy;
        var periods = (TimeUtils.Now - LastAddEnergy) / period;
        // With 28 energy, a maximum of 30 and 4 periods passed, min(32, 30) - 28 gives 2. Energy
        // above the maximum yields 0 rather than a loss, and a negative amount is counted up from
        // zero, so the debt is cleared as well.
        var gained = (int)Math.Max(Math.Min(Math.Max(current, 0) + periods, max) - current, 0);
        if (Energy < max && gained >= 1)
        {
            // The stamp goes first, since recovering saves the state.
            LastAddEnergy += periods * period;
            Runtime.StateActions.ResourceAction.RecoverEnergy(gained);
        }

        // Energy is read again, since the recovery above may have filled it.
        var isFull = Energy >= max;
        timeToRestoreContainer.Active = !isFull;
        timeToRestore.Text = isFull ? "" : TimeSpan.FromMilliseconds(DeltaTimeForAddEnergy).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        if (isFull)
        {
            // While energy is full the stamp follows the clock, so time spent full earns nothing
            // and the first period starts when energy is spent.
            LastAddEnergy = TimeUtils.Now;
        }
    }

    public void HandleKeyProgressbarClick() => AnimateLootboxes().Forget();

    /// <summary>For development: puts one of <see cref="allChests"/> into the first empty slot.</summary>
    public void TestCustomChest(int chestIndex) => GameServices.Instance.chestSlotsModule.Slots
        .Find(slot => slot.State.Value == ChestSlotState.Empty)?.IntentFill(allChests[chestIndex].Name);

    /// <summary>For development: grants keys as a level would.</summary>
    public void TestCrystalsCollection()
    {
        const int Keys = 60;
        // Locked before the keys are added, so the counter still shows the old amount when the
        // icons set off.
        Runtime.ResourceSettings.LockResourcesVisual();
        Runtime.KeysCollectionModule.Add(Keys);
        AnimateResourcesAfterLevel(new LevelCompleteData { rewardData = new RewardData(new RewardKey(Keys)) }).Forget();
    }

    protected override void OnCreate()
    {
        CheckEnergyRestore();
        keyProgressBarButton.Clicked += HandleKeyProgressbarClick;
        Events.MainMenuAwake.Publish();
        unsubscribe.Add(Events.OpenShopAtSection.Subscribe(OpenShopAtSectionAfterFrame));
        unsubscribe.Add(Events.OpenShopAtProduct.Subscribe(OpenShopAtProductAfterFrame));
        unsubscribe.Add(Events.OnKeyFlushStart.Subscribe(HandleKeyProgressbarClick));
    }

    protected override void OnEnable()
    {
        CheckEnergyRestore();
        // Started on enable and stopped in OnDisable, so a single checker runs however often the
        // hub is toggled.
        checker = StartRoutine(CheckerEnergy());
    }

    protected override void OnStart()
    {
        var levels = Runtime.LevelSettingsProvider.Current;
        // The index is past the last level, so there is nothing left to play.
        if (levels.CurrentLevelIndex >= levels.Levels.Count())
        {
            playButton?.Active = false;
        }

        _popupManager = new PopupManager();
        _popupManager.InitForMain(AfterPopupsInit).Forget();
    }

    protected override void OnDisable()
    {
        StopRoutine(checker);
        checker = null;
    }

    protected override void OnDestroy()
    {
        unsubscribe.ForEach(subscription => subscription.Dispose());
        // The one-time MainMenuStart listener is not in the unsubscribe list, so disposing that
        // list does not remove it.
        Events.MainMenuStart.ClearAsyncListeners();
        _popupManager?.Dispose();
    }

    private IEnumerator CheckerEnergy()
    {
        var second = Wait.RealSeconds(1);
        while (true)
        {
            yield return second;
            CheckEnergyRestore();
        }
    }

    private void AfterPopupsInit()
    {
        // The popups are prepared asynchronously, and the hub may have been left by then.
        if (IsDestroyed)
        {
            return;
        }

        // The flag is set only when income can be claimed, so a first visit without any leaves the
        // offer open for a later one.
        if (GameServices.Instance.idleRewardsModule.CanClaim.Value && !firstStartComplete)
        {
            firstStartComplete = true;
            Events.MainMenuStart.Once(_ => OfferIdleIncome());
        }

        // Kept with the subscriptions, so leaving within the delay cancels the publish.
        unsubscribe.Add(Scheduler.AfterGameTime(() => Events.MainMenuStart.Publish(true), StartDelay, unscaled: true));
    }

    // The offer waits behind the loot's flight, and the income may have been claimed meanwhile.
    private static Task OfferIdleIncome() =>
        GameServices.Instance.idleRewardsModule.CanClaim.Value ? GameScenes.OpenUnlessBusy(GameScenes.OpenIdlePopup) : Task.CompletedTask;

    /// <summary>
    /// Waits a frame, opens the shop tab, then gives it five more frames before the scroll event,
    /// which needs the shop's content to exist.
    /// </summary>
    private void OpenShop(Action scroll) => Scheduler.AfterFrame(() =>
    {
        if (!IsDestroyed)
        {
            tabs.SetActiveTab(ShopTab);
            Scheduler.AfterFrame(scroll, FramesForShopToBuild);
        }
    });
}
