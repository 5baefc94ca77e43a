using Develop.BattleDebug;
using Environment;
using Services.IGFeature;
using Tolmar.Domain;
using Tolmar.RewardSystem;
using Tolmar.SharedLatestModules.CommonModule;
using Utils;

/// <summary>Fills the lucky-spin wheel, draws its winner, and owns the one angel that brings a spin into the arena.</summary>
public class LuckySpinModule
{
    private static readonly Vector3 DropOffset = new(0, 0, -1.5f);

    private readonly GameSettings gameSettings;
    private readonly PlayerState playerState;
    private readonly LuckySpinWorldModel angel;

    public LuckySpinModule(GameSettings gameSettings, PlayerState playerState)
    {
        this.gameSettings = gameSettings;
        this.playerState = playerState;
        angel = Prewarm();
    }

    /// <summary>One entry per row of the group, each with its least amount: weights and ranges play no part on a wheel.</summary>
    public static IRewardItem?[] GetLuckySpinReward(GameSettings settings, string? targetRewardId) =>
    [
        .. settings.data.rewardGroups.Where(group => group.id == targetRewardId).Take(1)
            .SelectMany(group => group.records)
            .SelectMany(record => record.items)
            .Select(ToWheelEntry),
    ];

    /// <summary>The last row that the world has reached, or else the first row of the table that names a reward.</summary>
    public static IRewardItem?[] GetLuckySpinReward(GameSettings settings, GameMode mode, int world, Currency currency)
    {
        var sets = settings.data.luckySpinSets;
        var fallbackRewardId = sets.FirstOrDefault(set => !string.IsNullOrEmpty(set.rewardId))?.rewardId;
        var set = sets.LastOrDefault(set => set.gameMode == mode && set.currency == currency && set.world <= world);
        return GetLuckySpinReward(settings, set is null ? fallbackRewardId : set.rewardId);
    }

    public IRewardItem?[] GetRewards(bool forAdv) => GetLuckySpinReward(
        gameSettings,
        playerState.hardMode.active ? GameMode.Hard : GameMode.Default,
        Runtime.LevelSettingsProvider.Current.CurrentLevelIndex,
        forAdv ? Currency.Adv : Currency.Free);

    /// <summary>Draws and reports the winner. Granting it is up to whoever receives the popup's result.</summary>
    public LuckySpinRollData PlayRoll(IRewardItem[] allRewards, bool isAdvTry)
    {
        var winner = Rng.Range(0, allRewards.Length);
        var roll = new LuckySpinRollData(winner, allRewards[winner]);
        FinalizeRoll(roll, isAdvTry);
        return roll;
    }

    public static void FinalizeRoll(LuckySpinRollData rollData, bool isAdvTry)
    {
        var reward = new RewardData(rollData.winnerReward);
        Runtime.Statistics.ReportCurrencyEarned(CurrencyEarnedSources.lucky_spin, reward);
        Runtime.EventService.Battle.LuckySpin.Publish(reward, isAdvTry);
    }

    public static void SetTimeStop(bool stop) => Time.Scale = stop ? 0 : 1;

    /// <summary>While the angel is already in the arena, a further drop completes at once and drops nothing.</summary>
    public void LuckySpinDrop(Vector3 position, Action onComplete)
    {
        if (angel.Node.Active || DebugSettings.skipGameplayStoppers)
        {
            onComplete();
        }
        else
        {
            angel.DropFrom(position + DropOffset, onComplete);
        }
    }

    /// <summary>The battle waits for the callback, so a spin that fails is logged and answered with an empty reward.</summary>
    public async Task OnLuckySpinCollidePlayer(Func<Task> flyAwayCommand, Action<RewardData> onComplete)
    {
        SetTimeStop(true);
        var result = await Scheduler.RunTask(Runtime.IGFeatureModule.Go(IGFeatureType.LuckySpin, null, default));
        await Scheduler.RunTask(flyAwayCommand());
        angel.Node.Active = false;
        SetTimeStop(Services.PopupManager.IsAnyPopupShowing);
        onComplete(result.RewardData ?? new RewardData());
    }

    private static LuckySpinWorldModel Prewarm()
    {
        var node = Runtime.ConstantGameSettings.resourcesProvider.luckySpinPrefab.Instantiate();
        node.KeepAcrossScenes();
        node.Active = false;
        return node.Require<LuckySpinWorldModel>();
    }

    private static IRewardItem? ToWheelEntry(RewardGroupRecordItem row) => row.type switch
    {
        RewardRecordType.Nothing => null,
        RewardRecordType.HeroPart => new RewardHeroPart(row.characterName ?? "", row.min),
        RewardRecordType.Receipt => new RewardEquipmentReceipt(row.receiptType, row.min),
        RewardRecordType.Gear => new RewardEquipment(row.gearName ?? ""),
        RewardRecordType.Coin => new RewardCoin(row.min),
        RewardRecordType.Gem => new RewardGem(row.min),
        RewardRecordType.Energy => new RewardEnergy(row.min),
        RewardRecordType.Key => new RewardKey(row.min),
        RewardRecordType.Ability => new RewardAbility(row.abilityId ?? ""),
        _ => throw new ArgumentOutOfRangeException(nameof(row), row.type, "A wheel can't show this kind of reward"),
    };
}
