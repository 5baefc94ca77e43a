/*
 * Presents one saved hero slot as observable values and applies what happens to it. Rolls, deaths,
 * revives and rents write the saved slot first; recalculation then derives IsAlive from the death
 * stamp, and IsHeroAllowed from the rent or the open character. All slots listen to the shared
 * onRoll channel, because whether one slot may be re-rolled depends on the heroes in the others.
 * The saved list must hold an item at this slot's index before the event turns active.
 */
using Environment;
using Services;
using Utils;

/// <summary>One hero slot of the hero run, with its paid actions: re-roll and revive for gems, rent for an ad.</summary>
public class HeroRunHeroModel
{
    private const int MostDraws = 100;

    // Far enough back for the hero to count as alive, yet not 0, which means "never died".
    private const long RevivedStamp = 1;

    private readonly GameSettings gs;
    private readonly int index;
    private readonly Channel onRoll;
    private readonly Action revive;
    private readonly Action rent;
    private readonly Func<string[]> reRollPool;
    private readonly Func<bool> getIsReRollAllowed;
    private IDisposable? scheduledUpdate;
    /// <summary>
    /// The event can turn active more than once during this object's life; the flag keeps the
    /// handlers from being subscribed again.
    /// </summary>
    private bool subDone;

    public HeroRunHeroModel(
        GameSettings gameSettings,
        int index,
        Channel onRoll,
        Action revive,
        Action rent,
        Func<string[]> reRollPool,
        Func<bool> getIsReRollAllowed,
        ReactiveProperty<bool> isEventActive)
    {
        gs = gameSettings;
        this.index = index;
        this.onRoll = onRoll;
        this.revive = revive;
        this.rent = rent;
        this.reRollPool = reRollPool;
        this.getIsReRollAllowed = getIsReRollAllowed;
        isEventActive.Subscribe(OnEventActive, true);
        onRoll.Subscribe(Recalculate);
    }

    public ReactiveProperty<string?> HeroName { get; } = new();
    public ReactiveProperty<bool> IsAlive { get; } = new();

    /// <summary>The player owns or has rented the hero.</summary>
    public ReactiveProperty<bool> IsHeroAllowed { get; } = new();

    public ReactiveProperty<bool> IsReRollAllowed { get; } = new();
    public GameSettings.HeroRunSettings MySettings => gs.data.heroRunSettings;

    public bool IsRented
    {
        get => Saved.isRented;
        set
        {
            Saved.isRented = value;
            RecalculateAllowed();
        }
    }

    /// <summary>
    /// Counts from the death stamp and stops at zero. A hero that died 1 hour ago with a revive
    /// time of 4 hours has 3 hours left; stamps 0 and 1 both give zero.
    /// </summary>
    public TimeSpan ReviveTimeLeft =>
        TimeSpan.FromMilliseconds(Math.Max(0, Saved.dieTimeStamp + (long)ReviveTime.TotalMilliseconds - TimeUtils.Now));

    /// <summary>
    /// Multiplies the hours left by the hourly cost and by the coefficient raised to the whole
    /// hours left, then rounds up. With 2.5 hours left, a cost of 10 and a coefficient of 1.5 this
    /// is 2.5 * 10 * 2.25 = 56.25, so 57 gems. With no time left it is 0.
    /// </summary>
    public int RevivePrice
    {
        get
        {
            var hours = ReviveTimeLeft.TotalHours;
            var growth = Math.Pow(MySettings.HeroRunHeroReviveCoefficent, MathF.Floor((float)hours));
            return (int)MathF.Ceiling((float)(hours * MySettings.HeroRunHeroReviveHourCost * growth));
        }
    }

    /// <summary>
    /// The count is of re-rolls already made in this slot, including those made when all slots are
    /// re-rolled for an ad. The fifth and later ones share the last price.
    /// </summary>
    public int RerollPrice => Saved.reRollCount switch
    {
        0 => MySettings.HeroRunHeroRerollPrice1,
        1 => MySettings.HeroRunHeroRerollPrice2,
        2 => MySettings.HeroRunHeroRerollPrice3,
        3 => MySettings.HeroRunHeroRerollPrice4,
        _ => MySettings.HeroRunHeroRerollPrice5,
    };

    public bool CanPurchaseRevive => (int)Runtime.ResourceSettings.gems.Value >= RevivePrice;

    private static HeroRunData Record => Runtime.PlayerState.heroRunData;
    private HeroRunHeroData Saved => Record.heroRunHeroDatas[index];
    private TimeSpan ReviveTime => TimeSpan.FromHours(MySettings.HeroRunHeroReviveTime);

    /// <summary>The elapsed share of the revive time, given the seconds left of it.</summary>
    public float ReviveTimeLeftNormalized(double secondsLeft) => (float)(1 - secondsLeft / ReviveTime.TotalSeconds);

    public async Task PurchaseReviveIntent(Action<bool>? callback = null)
    {
        // Read once before the payment: the price depends on the time left and is 0 after the
        // revive, so the statistics would otherwise record a different sum from the one charged.
        var price = RevivePrice;
        var paid = !IsAlive.Value && await Pay(price, CurrencySpentTargets.herorun_herorevive);
        if (paid)
        {
            // The stamp must change before Recalculate, which derives IsAlive from it; the revive
            // callback comes last and so finds the hero alive.
            Saved.dieTimeStamp = RevivedStamp;
            Record.statisticData.reviveCount++;
            Record.statisticData.revivePriceSum += price;
            Recalculate();
            revive();
        }

        callback?.Invoke(paid);
    }

    public async Task PurchaseReRollIntent(Action<bool>? callback = null)
    {
        var paid = Record.canReRoll && await Pay(RerollPrice, CurrencySpentTargets.herorun_changehero);
        if (paid)
        {
            // The skipped name must be noted before MakeRoll overwrites it.
            Record.statisticData.heroesSkipped?.Add(StatModule.FormatShortUpper(HeroName.Value ?? ""));
            MakeRoll(isReRoll: true, reRollPool());
        }

        callback?.Invoke(paid);
    }

    /// <summary>Renting does not end a revive time.</summary>
    public void RentHeroIntent(Action<bool>? callback = null)
    {
        // Brings IsHeroAllowed up to date first, so that no ad is shown for a hero that has become
        // available since the last calculation.
        Recalculate();
        if (IsHeroAllowed.Value)
        {
            callback?.Invoke(false);
            return;
        }

        GameServices.Instance.advModule.Show(AdvPlacement.heroRunRent, watched =>
        {
            if (watched)
            {
                Saved.isRented = Saved.isAlive = true;
                Record.statisticData.rentCount++;
                Recalculate();
                rent();
            }

            callback?.Invoke(watched);
        });
    }

    public void MakeRoll(bool isReRoll, string[] pool)
    {
        // Saved directly too: a new record may be dealt the name that this slot showed in the last event.
        HeroName.Value = Saved.heroName = NextHeroName(Saved.heroName, pool);
        // The first deal of an event is not counted, so the first re-roll after it costs the first
        // price.
        if (isReRoll)
        {
            Saved.reRollCount++;
        }

        // This slot's IsHeroAllowed must be current before the others hear of the roll, since they
        // read it to decide whether they may be re-rolled.
        Recalculate();
        onRoll.Publish();
    }

    /// <summary>A rented hero does not die: it only loses the rent.</summary>
    public void OnDead()
    {
        // The rent is tested before it is cleared below; in the other order a rented hero would be
        // marked dead.
        if (!IsRented)
        {
            SetDead();
        }

        Saved.isRented = false;
        Recalculate();
    }

    /// <summary>
    /// Starts the revive time from now. With a revive time of 0 the hero stays alive, because no
    /// time is left.
    /// </summary>
    public void SetDead()
    {
        Saved.dieTimeStamp = TimeUtils.Now;
        RecalculateAlive();
    }

    private static async Task<bool> Pay(int gems, CurrencySpentTargets target) =>
        (await GameServices.Instance.cashierModule.Buy(CashierModule.Gems(gems), target.ToString(), OpenShopOrigin.hero_run)).IsSuccess;

    /// <summary>
    /// Redraws while the name equals the current one, ignoring case. The limit ends the loop when
    /// the pool offers nothing else, and the slot then keeps its name. With no current name the
    /// first draw stands.
    /// </summary>
    private static string NextHeroName(string? current, string[] pool)
    {
        var name = Rng.Pick(pool);
        for (var draws = 1; draws < MostDraws && name.Equals(current, StringComparison.OrdinalIgnoreCase); draws++)
        {
            name = Rng.Pick(pool);
        }

        return name;
    }

    /// <summary>
    /// When the event ends the slot keeps its last values; loading happens only when it turns
    /// active.
    /// </summary>
    private void OnEventActive(bool active)
    {
        if (!active)
        {
            return;
        }

        // Loaded before the write-back below is subscribed, so that the save is not overwritten
        // with the property's default.
        IsAlive.Value = Saved.isAlive;
        HeroName.Value = Saved.heroName;
        if (!subDone)
        {
            subDone = true;
            IsAlive.Subscribe(alive => Saved.isAlive = alive, true);
            Runtime.EventService.Meta.HeroRankedUp.Subscribe(OnHeroRankedUp);
        }

        Recalculate();

        // The slots load one after another; this lets the earlier ones see the later ones.
        onRoll.Publish();
    }

    /// <summary>
    /// Rank 1 can make the shown hero available without a new roll, so only that rank leads to a
    /// recalculation.
    /// </summary>
    private void OnHeroRankedUp(string heroName, int rank)
    {
        if (rank == 1 && heroName == HeroName.Value)
        {
            Recalculate();
        }
    }

    private void Recalculate()
    {
        RecalculateAlive();
        RecalculateAllowed();
        IsReRollAllowed.Value = getIsReRollAllowed();
    }

    /// <summary>
    /// The name is tested first, so no character is looked up for an empty slot.
    /// </summary>
    private void RecalculateAllowed() => IsHeroAllowed.Value =
        !string.IsNullOrEmpty(HeroName.Value) && (IsRented || Runtime.BattleModule.CharacterById(HeroName.Value).IsOpen);

    /// <summary>
    /// Replaces any pending timer, so one at most is waiting, and sets a new one for the moment the
    /// revive time ends. That timer calls this method again, which then finds no time left and
    /// turns IsAlive true.
    /// </summary>
    private void RecalculateAlive()
    {
        scheduledUpdate?.Dispose();
        var left = ReviveTimeLeft.TotalMilliseconds;
        scheduledUpdate = left > 0 ? Scheduler.AfterRealtime(left, RecalculateAlive) : null;
        IsAlive.Value = left <= 0;
    }
}
