using Environment.UnconventionalResources;
using Services;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices;
using Tolmar.SharedLatestModules.ShopModule.OfferPrices.Base;
using Utils;

/// <summary>One chest slot of the hub. A chest opens over wall-clock time, and only while that time is trusted.</summary>
public class ChestSlotModel
{
    private static readonly TimeSpan FullSkip = TimeSpan.FromHours(10000);

    private IDisposable? scheduledRecalculate;

    public ChestSlotModel(int slotId, Func<ChestSlotData> data, Func<bool> isAnyOpeningNow)
    {
        SlotId = slotId;
        Data = data;
        IsAnyOpeningNow = isAnyOpeningNow;
        if (Data().chestId is { Length: > 0 } id && Inside is null)
        {
            Log.Warning($"Chest slot {slotId} holds the chest {id}, which the game no longer has; the slot counts as empty");
        }

        ScheduleRecalculate();
    }

    public int SlotId { get; }
    public Func<ChestSlotData> Data { get; }
    public Func<bool> IsAnyOpeningNow { get; }
    public ReactiveProperty<ChestSlotState> State { get; } = new();
    public ReactiveProperty<bool> CanStartOpen { get; } = new();

    /// <summary>
    /// The saved id may also be a root name, which then gives that root's box for the player's progress. None for an id that the
    /// chest tables no longer have.
    /// </summary>
    public LootBox? Inside
    {
        get
        {
            var boxes = Runtime.UnconventionalResources;
            return Data().chestId is not { Length: > 0 } id ? null
                : boxes.ContainsLootBox(id) ? boxes.ByID(id)
                : boxes.ContainsRoot(id) ? boxes.ByRootName(id)
                : null;
        }
    }

    public TimeSpan OpeningTimeFull => TimeSpan.FromSeconds(Inside?.view.timeToOpen ?? 0);
    public TimeSpan OpeningTimePassed => TimeSpan.FromMilliseconds(TimeUtils.Now - Data().startOpeningStamp);

    public TimeSpan OpeningTimeLeft =>
        Data().forceOpen ? TimeSpan.Zero
        : !TimeUtils.isTimeTrusted || !Data().openingStarted ? OpeningTimeFull
        : TimeSpan.FromTicks(Math.Max(0, (OpeningTimeFull - OpeningTimePassed).Ticks));

    public CommonPriceModel HardPriceSkip => new() { Currency = Currency.Hard, PriceValue = CalculateGemPrice() };
    public CommonPriceModel AdvPriceSkip => new() { PriceAdv = new() { Placement = AdvPlacement.chestSlotSkip, AdTicketsNeeded = 1 } };

    public bool CalculateCanStartOpen() => State.Value == ChestSlotState.Filled && !IsAnyOpeningNow() && TimeUtils.isTimeTrusted;

    public int CalculateGemPrice() => (int)MathF.Ceiling(Runtime.GameSettings.data.chestSlotHourGemPrice * (float)OpeningTimeLeft.TotalHours);

    public ResourceOfferPrice GetHardPrice() => CashierModule.Gems(CalculateGemPrice());

    public AdvOfferPrice GetAdvPrice() => new() { Placement = nameof(AdvPlacement.chestSlotSkip) };

    public TimeSpan TimeSkipReward(SlotTimeSkipType type) => type switch
    {
        SlotTimeSkipType.Hard => FullSkip,
        SlotTimeSkipType.Adv => TimeSpan.FromMinutes(Runtime.GameSettings.data.chestSlotMinutesAdv),
        _ => throw new InvalidOperationException($"Unknown time skip {type}"),
    };

    public bool IntentFill(string rootName)
    {
        if (!IsNow(ChestSlotState.Empty))
        {
            return false;
        }

        // A slot that held a chest the tables no longer have may still carry its opening.
        var data = Data();
        (data.chestId, data.openingStarted, data.startOpeningStamp, data.forceOpen) =
            (Runtime.UnconventionalResources.ByRootName(rootName).name, false, 0, false);
        ScheduleRecalculate();
        return true;
    }

    public bool IntentOpen()
    {
        ScheduleRecalculate();
        if (!CalculateCanStartOpen())
        {
            return false;
        }

        StartOpening(TimeUtils.Now);
        return true;
    }

    public async Task InstantOpenIntent(Action<bool>? callback = null)
    {
        var paid = State.Value == ChestSlotState.Filled && await Pay(GetHardPrice());
        if (paid)
        {
            Data().forceOpen = true;
            StartOpening(stamp: 1);
        }

        callback?.Invoke(paid);
    }

    public async Task SkipTimeIntent(Action<bool>? callback, SlotTimeSkipType type)
    {
        var skipped = TimeSkipReward(type);
        var paid = State.Value == ChestSlotState.Opening && await Pay(type == SlotTimeSkipType.Hard ? GetHardPrice() : GetAdvPrice());
        if (paid)
        {
            Data().startOpeningStamp -= (long)skipped.TotalMilliseconds;
            Data().forceOpen |= type == SlotTimeSkipType.Hard;
            ScheduleRecalculate();
        }

        callback?.Invoke(paid);
    }

    /// <summary>False when the chest is not ready, or could not be rolled: it then stays in its slot.</summary>
    public bool IntentClaim()
    {
        var claimed = IsNow(ChestSlotState.ReadyToOpen) && FinalizeClaim();
        ScheduleRecalculate();
        return claimed;
    }

    /// <summary>Updates the state, and does so again at each whole second of the countdown.</summary>
    public void ScheduleRecalculate()
    {
        RecalculateState();
        CanStartOpen.Value = CalculateCanStartOpen();

        // A change of state comes back here through the other slots, so the timer is replaced only after it.
        // A slot that is not counting down has whole seconds left and so looks again every frame, for trusted time.
        scheduledRecalculate?.Dispose();
        var left = OpeningTimeLeft;
        scheduledRecalculate = left > TimeSpan.Zero ? Scheduler.AfterRealtime(Math.Max(1, left.Milliseconds), ScheduleRecalculate) : null;
    }

    private void RecalculateState() => State.Value =
        Inside is null ? ChestSlotState.Empty
        : !Data().openingStarted ? ChestSlotState.Filled
        : OpeningTimeLeft > TimeSpan.Zero ? ChestSlotState.Opening
        : ChestSlotState.ReadyToOpen;

    private bool IsNow(ChestSlotState state)
    {
        ScheduleRecalculate();
        return State.Value == state;
    }

    private static async Task<bool> Pay(BaseOfferPrice price) =>
        (await GameServices.Instance.cashierModule.Buy(price, nameof(CurrencySpentTargets.chest_slots), OpenShopOrigin.chest_slots)).IsSuccess;

    private void StartOpening(long stamp)
    {
        Data().openingStarted = true;
        Data().startOpeningStamp = stamp;
        Runtime.Statistics.rememberChestTimeBeginOpening(SlotId, TimeUtils.Now);
        ScheduleRecalculate();
    }

    private bool FinalizeClaim()
    {
        RewardData? reward = null;
        LootBox box = default;
        var given = Guarded.Run(() =>
        {
            // The counters keep their old values until the reward popup has closed.
            Runtime.ResourceSettings.LockResourcesVisual();
            box = Inside!.Value with { chestSlot = SlotId };
            reward = Runtime.RewardModule.Calculate(box.settings.rewardIds);
            GameScenes.OpenRewardPopup(box, reward).Forget();
            reward.Grant();
        });
        if (given)
        {
            Guarded.Run(() => ReportClaim(box, reward!));
        }
        else
        {
            Runtime.ResourceSettings.UnlockResourcesVisual();
        }

        if (reward != null)
        {
            var data = Data();
            (data.chestId, data.openingStarted, data.startOpeningStamp, data.forceOpen) = (null, false, 0, false);
        }

        return reward != null;
    }

    private void ReportClaim(LootBox box, RewardData reward)
    {
        GameServices.Instance.triggersModule.ReportChestClaimed(SlotId);
        var seconds = (int)((TimeUtils.Now - Runtime.Statistics.remindChestTimeBeginOpening(SlotId)) / 1000);
        Runtime.Statistics.ReportChestClaimed(box.name, reward, 0, 0, seconds, ChestOrigin.main_menu);
    }
}
