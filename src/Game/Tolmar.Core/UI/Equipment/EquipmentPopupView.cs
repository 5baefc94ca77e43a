/*
 * Holds the common flow of the item popups. A derived view calls Begin, then FollowList with its
 * items; the list stream joins them with the sort option, and after a quiet spell BuildItemsList
 * starts the derived BuildItemsAsync, which can use LayOutGrid to fill the grid. BuildItem draws
 * the upper panel separately. OnCreate must have run before anything is followed, as Follow logs
 * through its logger. Clean ends the list's subscription and routine but keeps the tiles;
 * HandleClose also destroys the grid.
 */
using System.Collections;
using R3;
using Tolmar.Battle;
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.UI;
using Tolmar.UI.Common.EntityStatInfo;
using Tolmar.UI.Equipment.EquipmentDetailsSkill;
using Tolmar.UI.LayoutUtils;
using Tolmar.UI.TextUtils;

namespace Tolmar.Core.UI;

/// <summary>What the details and the rank-up popup share: one item's header, stats and skills above a sortable grid of tiles.</summary>
public abstract class EquipmentPopupView<TState, TTile> : StateTimelinedMonobehaviour<TState>
    where TState : struct, Enum
    where TTile : Component
{
    protected const int Columns = 4;

    private const int QuietFrames = 5;

    public UiText nameLabel = null!;
    public EquipmentDetailsHeader header = null!;
    public EquipmentCompatibilityBonusView prefCompatBonus = null!;
    public EntityStatInfo prefEntityStatInfo = null!;
    public EquipmentDetailsSkill prefSkill = null!;
    public Node traitsContainer = null!;
    public Node perkContainer = null!;
    public TextBinding sortByLabel = null!;
    public UiButton sortButton = null!;
    public SortPreset[] attackSortPresets = [];
    public SortPreset[] defenceSortPresets = [];
    public TTile prefItem = null!;
    public Node prefPlaceholder = null!;
    public Node gridParent = null!;
    public GridContainer prefGrid = null!;
    public UiButton backButton = null!;

    protected Character selectedCharacter;

    /// <summary>
    /// Holds the tiles in grid order, so that entry i is drawn by tile i.
    /// </summary>
    private readonly List<TTile> itemViews = [];
    private readonly List<Node> placeholders = [];
    private R3.ReactiveProperty<SortPreset> SortTypeSubject = null!;
    private SortPreset[] currentSortPresets = [];
    private GridContainer? gridInstance;
    private Routine? listRoutine;
    private IDisposable? listSub;
    private Logger logger = null!;

    public Action? OnClose { get; set; }

    public Observable<SortPreset> SortTypeStream => SortTypeSubject;

    /// <summary>The items to list, sorted by the current option.</summary>
    protected Observable<Equipment[]> ListStream { get; private set; } = Observable.Empty<Equipment[]>();

    protected static BattleModule Rules => Runtime.BattleModule;

    protected abstract TState HiddenState { get; }

    protected virtual bool CanClose => true;

    public abstract Equipment[] GetSortedList(Equipment[] items, SortPreset preset);

    protected override void OnCreate()
    {
        logger = Logger.GetLogger(GetType());
        backButton.Clicked += () => HandleClose().Forget();
        sortButton.Clicked += HandleSortByButtonClick;
    }

    protected override void OnDisable() => Clean();

    /// <summary>Starts an opening: hidden, with nothing followed and the first sort option chosen.</summary>
    protected void Begin(Character hero, Equipment item)
    {
        // Ends what an earlier opening still follows before its hero and sort subject are
        // replaced.
        Clean();
        State = HiddenState;
        selectedCharacter = hero;
        currentSortPresets = SortPresetsFor(item);
        // Needs at least one preset, and has to exist before FollowList combines it with the
        // items.
        SortTypeSubject = new(currentSortPresets[0]);
        sortByLabel.Term = currentSortPresets[0].nameKey;
    }

    protected virtual SortPreset[] SortPresetsFor(Equipment item) =>
        Rules.EntityStatService.DefineEquipmentRateType(item) == EquipmentRateType.Attack ? attackSortPresets : defenceSortPresets;

    protected virtual void Clean()
    {
        listSub?.Dispose();
        StopRoutine(listRoutine);
    }

    /// <summary>An error is logged and ends the subscription.</summary>
    protected IDisposable Follow<T>(Observable<T> stream, Action<T> draw) =>
        stream.Do(onNext: draw).OnErrorResumeAsFailure().Subscribe(static _ => { }, result =>
        {
            // Empty when a stream simply completes. Because draw runs in Do, ahead of
            // OnErrorResumeAsFailure, an exception thrown while drawing is logged here too.
            if (result.Exception is { } error)
            {
                logger.Error(error, error.Message);
            }
        });

    /// <summary>Lays the grid out whenever the items and the sort option have been quiet for a few frames.</summary>
    protected void FollowList(Observable<Equipment[]> items)
    {
        // Either a change of items or of the sort option sorts the list again; nothing comes out
        // until the items have emitted once.
        ListStream = items.CombineLatest(SortTypeSubject, GetSortedList);
        FollowList();
    }

    /// <inheritdoc cref="FollowList(Observable{Equipment[]})"/>
    protected void FollowList()
    {
        // Replaces the former subscription, so calling this again does not lay the grid out twice.
        listSub?.Dispose();
        listSub = Follow(ListStream.DebounceFrame(QuietFrames), BuildItemsList);
    }

    protected virtual void BuildItemsList(Equipment[] sorted)
    {
        sortByLabel.Term = SortTypeSubject.Value.nameKey;
        // An unfinished layout must stop first, or two routines would add tiles to the same list.
        StopRoutine(listRoutine);
        listRoutine = StartRoutine(BuildItemsAsync(sorted));
    }

    protected abstract IEnumerator BuildItemsAsync(Equipment[] sorted);

    /// <summary>Reuses tiles by position, makes at most one a frame, and fills the rows up with empty cells.</summary>
    protected IEnumerator LayOutGrid<TEntry>(TEntry[] entries, int leastRows, Action<TTile> wire, Action<TTile, TEntry> build)
    {
        var cells = (gridInstance ??= prefGrid.Instantiate(gridParent)).container;
        // Removed before any tile is made: new tiles are appended to the container and would
        // otherwise land behind the empty cells.
        placeholders.ForEach(cell => cell.Destroy());
        placeholders.Clear();
        foreach (var (index, entry) in entries.Index())
        {
            // A reused tile keeps the handlers from when it was made, so wire is skipped; calling
            // it again would make one click count twice.
            if (index < itemViews.Count)
            {
                build(itemViews[index], entry);
                continue;
            }

            // Added to the list before the wait, so a layout stopped midway leaves tiles that the
            // next one can reuse.
            itemViews.Add(prefItem.Instantiate(cells));
            wire(itemViews[index]);
            build(itemViews[index], entry);
            yield return Wait.EndOfFrame;
        }

        // The range is a copy, so the surplus tiles can be destroyed first and then cut from the
        // list.
        itemViews[entries.Length..].ForEach(surplus => surplus.Node.Destroy());
        itemViews.RemoveRange(entries.Length, itemViews.Count - entries.Length);
        // 9 entries with 6 least rows need 3 rows but get 6, so 24 - 9 = 15 empty cells; 30
        // entries need 8 rows, so 32 - 30 = 2.
        var rows = Math.Max((entries.Length + Columns - 1) / Columns, leastRows);
        placeholders.AddRange(Enumerable.Range(0, rows * Columns - entries.Length).Select(_ => prefPlaceholder.Instantiate(cells)));
    }

    /// <summary>Shows the item against what an upgrade would make of it.</summary>
    protected void BuildItem(Equipment item, EntityStats nextStats, Func<int> nextAttack, Func<int> nextDefence)
    {
        var rateType = Rules.EntityStatService.DefineEquipmentRateType(item);
        // Only the matching function is called. Any other rate type gives 0 and 0, for which the
        // header shows no gain.
        var (rate, nextRate) = rateType switch
        {
            EquipmentRateType.Attack => (Rules.EquipmentAttackRate(selectedCharacter, item), nextAttack()),
            EquipmentRateType.Defence => (Rules.EquipmentDefenseRate(selectedCharacter, item), nextDefence()),
            _ => (0, 0),
        };
        nameLabel.Text = Localization.Text(item.Meta.nameKey);
        header.Build(item, rateType, rate, nextRate);
        // Cleared before the line count below, because BuildCompatibilityBonus already creates
        // lines in this container.
        traitsContainer.DestroyChildren();
        var stats = GetStatMetas(item, nextStats);
        // Creates the bonus lines as well as counting them, so they come before the stat lines
        // that BuildStats adds.
        var lines = stats.Metas.Length + BuildCompatibilityBonus(item);
        BuildStats(stats);
        traitsContainer.Active = perkContainer.Active = lines > 0;
        BuildSkills(item);
    }

    /// <summary>The assets of the item's stats that are not 0, in the order of its lines, and each stat's value now and after the upgrade.</summary>
    private StatMetas GetStatMetas(Equipment item, EntityStats nextStats)
    {
        var stats = Rules.EntityStatService;
        // ToDictionary throws on a repeated key, so each stat may appear only once among the
        // formatted lines.
        var current = stats.FormattedEquipmentStats(item.Stats).ToDictionary(line => line.key, line => line.value);
        var next = stats.FormattedEquipmentStats(nextStats).ToDictionary(line => line.key, line => line.value);
        // The filter looks at the present values, so a stat that is 0 now gets no line even if the
        // upgrade would raise it. OfType drops stats without an asset.
        EntityStatMetaInfo[] metas =
        [
            .. stats.FormattedEquipmentStats(item.Stats)
                .Where(line => line.value != 0)
                .Select(line => Rules.EntityStatMetaInfo(line.key))
                .OfType<EntityStatMetaInfo>(),
        ];
        return new(metas, current, next);
    }

    private static void UpdateStatInfoItem(EntityStatInfo line, EntityStatMetaInfo meta, float currentValue, float nextValue) =>
        line.Show(meta, currentValue, nextValue - currentValue);

    private void BuildStats(StatMetas stats)
    {
        // Values are looked up by the asset's name, which has to equal the line's key; a missing
        // one counts as 0. A stat of 40 that becomes 46 is shown as 40 with a difference of 6.
        foreach (var meta in stats.Metas)
        {
            UpdateStatInfoItem(
                prefEntityStatInfo.Instantiate(traitsContainer),
                meta,
                stats.Current.GetValueOrDefault(meta.Name),
                stats.Next.GetValueOrDefault(meta.Name));
        }
    }

    private int BuildCompatibilityBonus(Equipment item)
    {
        var bonuses = Rules.EntityStatService.FormattedCompatibilityBonusStats(selectedCharacter, item);
        foreach (var bonus in bonuses)
        {
            prefCompatBonus.Instantiate(traitsContainer).Build(item.Meta.weaponType, bonus);
        }

        return bonuses.Length;
    }

    private void BuildSkills(Equipment item)
    {
        // OfType leaves out nulls and abilities of other types, and those not meant for the UI are
        // dropped.
        string[] ids = [.. item.Meta.abilities.OfType<AbilitySystemNextGen.Ability>().Where(skill => skill.showInUI).Select(skill => skill.id)];
        ListLayoutUtils.Rebuild(ids, perkContainer, id => id, line => line.Require<EquipmentDetailsSkill>().Id, Create, Update);

        Node Create(string id)
        {
            var line = prefSkill.Instantiate(perkContainer);
            line.Id = id;
            return line.Node;
        }

        static void Update(Node line, string id) => line.Require<EquipmentDetailsSkill>().Id = id;
    }

    /// <summary>
    /// Steps through the presets in a circle: with three, index 2 goes back to 0. An option that is
    /// not in the array gives -1 + 1 = 0, the first one.
    /// </summary>
    private void HandleSortByButtonClick() =>
        SortTypeSubject.OnNext(currentSortPresets[(Array.IndexOf(currentSortPresets, SortTypeSubject.Value) + 1) % currentSortPresets.Length]);

    private async Task HandleClose()
    {
        if (!CanClose)
        {
            return;
        }

        // The owner hears of the closing only after the view has finished hiding.
        await SetStateAsync(HiddenState);
        OnClose?.Invoke();
        Clean();
        gridInstance?.Node.Destroy();
        gridInstance = null;
        // The tiles and placeholders were made inside the grid and go with it, so the lists are
        // emptied, or the next opening would reuse destroyed tiles.
        itemViews.Clear();
        placeholders.Clear();
    }

    private readonly record struct StatMetas(EntityStatMetaInfo[] Metas, Dictionary<string, float> Current, Dictionary<string, float> Next);
}
