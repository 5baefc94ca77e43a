/*
 * Ties the combat rules together: the constructor builds the stat, equipment and hero services
 * over the player's live state, and the lookups answer questions about heroes, config entries and
 * held resources. The equipment and hero services keep a reference to this module and call back
 * into it while they build their records. Hero records also need the published equipped items, so
 * the hero service is built last.
 */
using Tolmar.Common;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule.Resources;
using Tolmar.SharedLatestModules.CommonModule.Resources.Base;
using Tolmar.SharedLatestModules.CommonModule.Resources.Types;

namespace Tolmar.Battle;

/// <summary>The one way into the hero and equipment rules: their services, meta assets, ratings and models.</summary>
public sealed partial class BattleModule
{
    /// <summary>The published lists are rebuilt once this many frames have passed without a changed record.</summary>
    internal const int SettleFrames = 5;

    private Dictionary<string, EquipmentMetaInfo>? _equipmentsMetaMap;
    private Dictionary<string, EntityStatMetaInfo>? _statMetaMap;

    public BattleModule(BattleConfig config, BattleModuleSettings settings, IReactiveState reactiveState)
    {
        // These properties and the stat service are set before the two services, whose
        // constructors subscribe to state and may build records through them at once.
        Config = config;
        Settings = settings;
        DataSource = reactiveState;
        EntityStatService = new EntityStatService(settings);
        EquipmentService = new EquipmentService(this, settings, reactiveState.EquipmentStatesStream, reactiveState.SlotsStream);
        CharacterService = new CharacterService(
            this, settings, reactiveState.CharacterStatesStream, reactiveState.SelectedCharacterStream, EquipmentService.EquippedStream);
    }

    public BattleConfig Config { get; }

    public BattleModuleSettings Settings { get; }

    public IReactiveState DataSource { get; }

    public EntityStatService EntityStatService { get; }

    public CharacterService CharacterService { get; }

    public EquipmentService EquipmentService { get; }

    public string CurrentCharacterName => DataSource.SelectedCharacterStream.CurrentValue;

    internal Logger Logger { get; } = Logger.GetLogger(typeof(BattleModule));

    /// <summary>The hero of that name in any letter case; without a name, the selected hero.</summary>
    public Character CharacterById(string? name = null)
    {
        name ??= CurrentCharacterName;
        // Reads the last published list, so a hero is found only after a sync has included it.
        return CharacterService.CharactersStream.Value.TryGetValue(name.ToLowerInvariant(), out var hero) ? hero : throw HeroNotFound(name);
    }

    /// <summary>
    /// Matches the exact name, unlike the equipment lookup, and scans the array on each call.
    /// </summary>
    public CharacterMetaInfo CharacterMetaInfo(string name) =>
        Array.Find(Config.Characters, meta => meta.Name == name) ?? throw HeroNotFound(name);

    /// <summary>
    /// An unknown key gives null here, while the other two meta lookups throw.
    /// </summary>
    public EntityStatMetaInfo? EntityStatMetaInfo(string key)
    {
        _statMetaMap ??= Config.Stats.ToDictionary(meta => meta.Name);
        return _statMetaMap.GetValueOrDefault(key);
    }

    public EquipmentMetaInfo EquipmentMetaInfo(string name)
    {
        // Names that differ only in letter case count as duplicates, and ToDictionary throws on
        // them.
        _equipmentsMetaMap ??= Config.Equipments.ToDictionary(meta => meta.Name, StringComparer.OrdinalIgnoreCase);
        return _equipmentsMetaMap.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"Equipment meta not found by name {name}");
    }

    /// <summary>
    /// Holding exactly the price is enough: 50 coins meet a price of 50. Nothing is taken from the
    /// player. A Resource of a type not listed throws, while null and resource classes not listed
    /// give false.
    /// </summary>
    public bool EnoughResourcesUpgrade(BaseResource? price)
    {
        var held = DataSource.ResourcesStream.CurrentValue;
        return price switch
        {
            Resource { Type: ResourceType.Energy } => held.energy >= price.Amount,
            Resource { Type: ResourceType.Coin } => held.coins >= price.Amount,
            Resource { Type: ResourceType.Gem } => held.gems >= price.Amount,
            Resource { Type: ResourceType.Key } => held.keys >= price.Amount,
            Resource { Type: ResourceType.HeroReceipt } => held.heroReceipts >= price.Amount,
            Resource => throw new InvalidOperationException($"{price.Type} is not a plain resource"),
            EquipmentReceiptResource receipts => held.equipmentsReceipts[receipts.EquipmentType] >= price.Amount,
            HeroStoneResource stones => held.heroStones[stones.HeroName] >= price.Amount,
            FuseResource materials => held.fuses[materials.Quality] >= price.Amount,
            _ => false,
        };
    }

    private static ArgumentOutOfRangeException HeroNotFound(string name) => new(nameof(name), $"Character not found {name}");
}
