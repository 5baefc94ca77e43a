/*
 * Builds a live value for each saved item and publishes the items as one list, an equipped list
 * and a list per type. Each saved record is combined with the slots, TryCreateEquipment turns the
 * pair into an item or null, and Store puts the result into _byIdStreams. SyncAllLists copies that
 * map into the published lists, at once when the saved list changes and after some quiet frames
 * when Store updates a known item. The equipped list also feeds the hero service.
 */
using R3;
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;
using Slots = System.Collections.Generic.IReadOnlyDictionary<Tolmar.SharedLatestModules.CommonModule.EquipmentType, string?>;

namespace Tolmar.Battle;

/// <summary>
/// Keeps a live <see cref="Equipment"/> for every saved item and answers its caps and prices. Never writes the player state.
/// </summary>
public sealed partial class EquipmentService
{
    /// <summary>Every owned item, by id. Equipping reaches the lists a few frames late; every other change at once.</summary>
    public readonly R3.ReactiveProperty<Equipment[]> AllStream = new([]);
    public readonly R3.ReactiveProperty<Equipment[]> EquippedStream = new([]);

    private readonly BattleModuleSettings _settings;
    private readonly BattleModule _battleModule;
    private readonly SortedDictionary<string, R3.ReactiveProperty<Equipment>> _byIdStreams = new(StringComparer.InvariantCulture);
    /// <summary>
    /// One stream per enum value from the start, so observers can subscribe to a type before any
    /// item of it exists.
    /// </summary>
    private readonly OrderedDictionary<EquipmentType, R3.ReactiveProperty<Equipment[]>> _byTypeStreams =
        Enum.GetValues<EquipmentType>().ToTable(type => type, _ => new R3.ReactiveProperty<Equipment[]>([]));

    /// <summary>
    /// Subscriptions by item id, kept apart from _byIdStreams because an item that cannot be built
    /// has a subscription but no stream.
    /// </summary>
    private readonly Dictionary<string, IDisposable> _followed = [];
    private readonly Subject<Unit> _recordChanged = new();

    public EquipmentService(
        BattleModule battleModule, BattleModuleSettings settings, Observable<EquipmentState[]> states, Observable<Slots> slots)
    {
        _settings = settings;
        _battleModule = battleModule;
        // The tables come first: building an item reads its caps from them, and items may be built
        // as soon as the saved list is subscribed to.
        var tables = settings.equipmentSetting;
        _maximumLevel = tables.equipmentLevelCapSettings.elements.ToTable(row => row.rank, row => row.levelCap);
        _maximumRating = tables.equipmentRankCapSettings.elements.ToTable(row => row.quality, row => row.maxRank);
        _levelUpgradeCost = tables.equipmentLevelUpCostSettings.elements.ToTable(row => row.level, LevelCosts);
        _ratingUpgradeSoftCost = tables.equipmentFuseCostCoinsSettings.elements.ToTable(row => row.quality, row => row.coinsCost);
        _ratingUpgradeSpecialCost = tables.equipmentRankUpCostSettings.elements.ToTable(
            row => row.rank, row => ByQuality(row.common, row.rare, row.epic));
        _splittingCost = tables.equipmentFusePointsCostSettings.elements.ToTable(row => row.quality, row => row.fusePoints);
        _fuseResourcesCost = tables.equipmentFuseMaterialsSettings.elements.ToTable(row => row.quality, row => row.fusePoints);

        var saved = new StreamListByElement<EquipmentState, string>(states, item => item.id, new EquipmentStateEqualityComparer());
        saved.OnChangeElement += item => Follow(item.id, saved.ByKey(item.id).CombineLatest(slots, TryCreateEquipment));
        saved.OnRemoveElement += Forget;
        saved.OnChangeList += _ => SyncAllLists();
        _recordChanged.DebounceFrame(BattleModule.SettleFrames).Subscribe(_ => SyncAllLists());
        _recordChanged.OnNext(Unit.Default);
        // Comes last, so that the handlers and the debounce are listening when the first records
        // arrive.
        saved.Subscribe();
    }

    public ReadOnlyReactiveProperty<Equipment> ByIdStream(string id) => _byIdStreams[id];

    public ReadOnlyReactiveProperty<Equipment[]> ByTypeStream(EquipmentType type) => _byTypeStreams[type];

    /// <summary>
    /// Counts in the last published list, not in the live items.
    /// </summary>
    public int GetCountByName(string metaId) => AllStream.Value.Count(item => item.Name.Equals(metaId, StringComparison.OrdinalIgnoreCase));

    public Equipment CreateEquipment(EquipmentState state, Slots slots)
    {
        try
        {
            // The lookup ignores letter case, so the stats below are asked for by the configured
            // meta.Name rather than the saved spelling.
            var meta = _battleModule.EquipmentMetaInfo(state.name);
            return new Equipment
            {
                Meta = meta,
                Id = state.id,
                Rating = state.rating,
                Level = state.level,
                FusePoints = state.fusePoints,
                IsEquipped = slots.Values.Contains(state.id),
                BattleModule = _battleModule,
                MaxLevel = MaximumLevel(state.rating),
                MaxRating = MaximumRating(meta.quality),
                Stats = _battleModule.EntityStatService.GetEquipmentStats(meta.Name, state.rating, state.level),
            };
        }
        catch (Exception error)
        {
            // Logged here and thrown on, so direct callers get the exception and
            // TryCreateEquipment can drop it without losing the trace.
            _battleModule.Logger.Error(error, "Create equipment failed");
            throw;
        }
    }

    /// <summary>An item that cannot be built is left out of the lists, so that it neither hides the others nor leaves the save.</summary>
    private Equipment? TryCreateEquipment(EquipmentState state, Slots slots)
    {
        try
        {
            return CreateEquipment(state, slots);
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void Follow(string id, Observable<Equipment?> records)
    {
        // Checked against _followed, so an item that failed to build is not subscribed to a second
        // time.
        if (!_followed.ContainsKey(id))
        {
            _followed[id] = records.Subscribe(record => Store(id, record));
        }
    }

    private void Store(string id, Equipment? record)
    {
        if (record is not { } item)
        {
            // Dropping the entry keeps an outdated value out of the next sync. The subscription
            // stays, so the item returns once a later record can be built.
            _byIdStreams.Remove(id);
        }
        else if (!_byIdStreams.TryGetValue(id, out var live))
        {
            _byIdStreams[id] = new R3.ReactiveProperty<Equipment>(item);
        }
        else if (live.Value != item)
        {
            // A slot change rebuilds every followed item; those that come out equal never get here
            // and send no signal.
            live.Value = item;
            _recordChanged.OnNext(Unit.Default);
        }
    }

    private void Forget(string id)
    {
        _byIdStreams.Remove(id);
        if (_followed.Remove(id, out var subscription))
        {
            // Without this, a later slot change could run the item through Store again and bring
            // it back.
            subscription.Dispose();
        }
    }

    // Every list gets a new array, even an empty one, so that its observers are always told.
    private void SyncAllLists()
    {
        var all = _byIdStreams.Values.Select(live => live.Value).ToArray();
        // The whole list goes out before the equipped and typed ones, so its observers still find
        // the previous values in those.
        AllStream.OnNext(all);
        EquippedStream.OnNext(Array.FindAll(all, item => item.IsEquipped));
        foreach (var (type, stream) in _byTypeStreams)
        {
            stream.OnNext(Array.FindAll(all, item => item.Type == type));
        }
    }
}
