/*
 * Turns saved hero records into live values and publishes them as one list and one current hero.
 * Each record is combined with the selected name and the equipped items, and CreateCharacter
 * rebuilds the hero when one of the three changes. A change in a hero's stream goes through
 * _recordChanged, which waits for quiet frames before SyncLists publishes; a change of the saved
 * list publishes directly. Follow and Forget keep at most one stream per lower-case name.
 */
using R3;
using Tolmar.Common;
using Tolmar.SharedLatestModules.CommonModule;
using Tolmar.SharedLatestModules.StateModule;

namespace Tolmar.Battle;

/// <summary>
/// Keeps a live <see cref="Character"/> for every saved hero and answers its caps and prices. Never writes the player state.
/// </summary>
public sealed partial class CharacterService
{
    /// <summary>All heroes by lower-case name. A change of selection or gear arrives a few frames late.</summary>
    public readonly R3.ReactiveProperty<IReadOnlyDictionary<string, Character>> CharactersStream = new(new Dictionary<string, Character>());
    /// <summary>
    /// Holds a default Character, without Meta or BattleModule, until a sync finds a selected hero.
    /// </summary>
    public readonly R3.ReactiveProperty<Character> CurrentCharacterStream = new();

    private readonly BattleModule _battleModule;
    private readonly SortedDictionary<string, ReadOnlyReactiveProperty<Character>> _charactersStreams = new(StringComparer.InvariantCulture);
    private readonly Subject<Unit> _recordChanged = new();

    public CharacterService(
        BattleModule battleModule,
        BattleModuleSettings settings,
        Observable<HeroState[]> characterStates,
        Observable<string> selectedCharacter,
        Observable<Equipment[]> equipped)
    {
        _battleModule = battleModule;
        // Levels are numbered from 1 and ratings from 0, so the level row at index 9 is level 10,
        // and four rating rows give a top rating of 3.
        _levelInformation = settings.characters.ToTable(hero => hero.name, hero => hero.levels.Numbered(1));
        _ratingInformation = settings.characters.ToTable(hero => hero.name, hero => hero.ratings.Numbered(0));
        _maximumLevel = settings.characters.ToTable(
            hero => hero.name, hero => hero.levels.Index().ToTable(row => row.Item.ratingNeed, row => row.Index + 1));
        _maximumTotalLevel = settings.characters.ToTable(hero => hero.name, hero => hero.levels.Length);
        _maximumRating = settings.characters.ToTable(hero => hero.name, hero => hero.ratings.Length - 1);

        var saved = new StreamListByElement<HeroState, string>(characterStates, hero => hero.name, new HeroStateEqualityComparer());
        saved.OnChangeElement += hero => Follow(
            hero.name,
            saved.ByKey(hero.name).CombineLatest(selectedCharacter, equipped, CreateCharacter));
        saved.OnRemoveElement += Forget;
        saved.OnChangeList += _ => SyncLists();
        // The handlers above must be in place first, or records delivered on subscribing would be
        // missed.
        saved.Subscribe();
        _recordChanged.DebounceFrame(BattleModule.SettleFrames).Subscribe(_ => SyncLists());
        // Starts the wait once by hand, because signals sent during the subscription to the saved
        // list came before the debounce was listening.
        _recordChanged.OnNext(Unit.Default);
    }

    public ReadOnlyReactiveProperty<Character> ByIdStream(string name) => _charactersStreams[name.ToLowerInvariant()];

    /// <summary>
    /// A rare hero with a hat and a cloak equipped keeps the hat and loses the cloak.
    /// </summary>
    private static bool Wears(Quality quality, EquipmentType type) => quality switch
    {
        Quality.Common => type is not (EquipmentType.Hat or EquipmentType.Cloak),
        Quality.Rare => type is not EquipmentType.Cloak,
        _ => true,
    };

    private void Follow(string name, Observable<Character> records)
    {
        var key = name.ToLowerInvariant();
        if (!_charactersStreams.ContainsKey(key))
        {
            var live = _charactersStreams[key] = records.ToReadOnlyReactiveProperty();
            // A reactive property replays its present value to a new subscriber; Skip(1) drops
            // that, so only later changes restart the wait.
            live.Skip(1).Subscribe(_ => _recordChanged.OnNext(Unit.Default));
        }
    }

    private void Forget(string name)
    {
        if (_charactersStreams.Remove(name.ToLowerInvariant(), out var live))
        {
            live.Dispose();
        }
    }

    private Character CreateCharacter(HeroState state, string selectedName, Equipment[] equipped)
    {
        var stats = _battleModule.EntityStatService;
        var meta = _battleModule.CharacterMetaInfo(state.name);
        var hero = new Character
        {
            BattleModule = _battleModule,
            Name = state.name,
            IsSelected = state.name == selectedName,
            Meta = meta,
            IsOpen = state.isOpen,
            Rating = state.rating,
            Level = state.level,
            Equipments = [.. equipped.Where(item => Wears(meta.quality, item.Type))],
            Stats = stats.GetCharacterStats(state.name, state.rating, state.level),
        };
        foreach (var item in hero.Equipments)
        {
            // Merged in place, so each item's bonus is worked out for a hero that already has the
            // earlier items' bonuses.
            stats.Merge(ref hero.Stats, stats.CompatibilityBonusStats(item.Stats, hero, item));
        }

        return hero;
    }

    private void SyncLists()
    {
        // A hero whose record could not be built has no meta; the failure was logged by its stream.
        var heroes = _charactersStreams.Where(live => live.Value.CurrentValue.Meta != null)
            .ToTable(live => live.Key, live => live.Value.CurrentValue);
        // With no selected hero FirstOrDefault yields a default whose IsSelected is false, and
        // both streams keep their last values.
        if (heroes.Values.FirstOrDefault(hero => hero.IsSelected) is { IsSelected: true } selected)
        {
            // The current hero goes first, so observers of the list already see the matching one.
            CurrentCharacterStream.Value = selected;
            CharactersStream.Value = heroes;
        }
    }
}
