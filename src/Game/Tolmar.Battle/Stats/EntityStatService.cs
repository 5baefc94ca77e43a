/*
 * Looks up stat records for heroes and items, sums them, and adds the bonuses an item gains on a
 * suitable hero. The constructor builds the tables, and a query goes by name, then rating and
 * level, to a fresh record whose fields are filled through Set. Get, Set and Merge work through
 * one name-to-field table, which the stat tables and formatters reach through their reference to
 * this service. Callers combine the pieces themselves: GetEquipmentStats leaves the compatibility
 * bonus out, and CompatibilityBonusStats changes whatever record it is given.
 */
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace Tolmar.Battle;

/// <summary>Computes the stat records of heroes and items from the balance tables, and addresses their fields by name.</summary>
public sealed partial class EntityStatService
{
    /// <summary>
    /// A field initializer, so the table exists before the constructor body hands this service to
    /// the stat tables and formatters.
    /// </summary>
    private readonly OrderedDictionary<string, StatField> _fields = GetFields();
    private readonly BattleModuleSettings _settings;
    private readonly CharacterParameters _characterParameters;
    private readonly EquipmentParameters _equipmentParameters;
    /// <summary>
    /// This list and the next share no type; a type in neither has the rate type None.
    /// </summary>
    private readonly EquipmentType[] _attackEquipmentTypes = [EquipmentType.Hat, EquipmentType.Weapon, EquipmentType.Ring];
    private readonly EquipmentType[] _defenseEquipmentTypes = [EquipmentType.Cloak, EquipmentType.Armor, EquipmentType.Charm];

    public EntityStatService(BattleModuleSettings settings)
    {
        _settings = settings;
        _characterParameters = new CharacterParameters(this, settings.characters);
        _equipmentParameters = new EquipmentParameters(this, settings.equipmentSetting.equipmentItemsSettings.equipments);
        _equipmentStatFormatters = BuildEquipmentStats();
        _commonAttackStatFormatters = BuildCommonAttackStats();
        _commonDefenceStatFormatters = BuildCommonDefenceStats();
    }

    public IReadOnlyList<string> Fields => _fields.Keys;

    /// <summary>
    /// The names come from StatField.All, so a field missing there would throw in Get and Set and
    /// be left out by Merge.
    /// </summary>
    public static OrderedDictionary<string, StatField> GetFields() => StatField.All.ToTable(field => field.Name, field => field);

    public float Get(EntityStats stats, string field) => _fields[field].Get(stats);

    public void Set(ref EntityStats stats, string field, float value) => _fields[field].Set(ref stats, value);

    public void Set(ref EntityStats stats, string field, int value) => _fields[field].Set(ref stats, value);

    /// <summary>Adds every field, multipliers and chances included.</summary>
    public void Merge(ref EntityStats left, EntityStats right)
    {
        foreach (var field in _fields.Values)
        {
            // Whole fields pass through float here, so the result is exact while both values and
            // their sum stay within 16,777,216. Fractions add plainly: two resistances of 0.2 give
            // 0.4.
            field.Set(ref left, field.Get(left) + field.Get(right));
        }
    }

    /// <summary>
    /// Starts from an all-zero record, so an empty call gives all zeros and the input records stay
    /// unchanged.
    /// </summary>
    public EntityStats Collapse(params EntityStats[] records)
    {
        var sum = default(EntityStats);
        foreach (var record in records)
        {
            Merge(ref sum, record);
        }

        return sum;
    }

    public EntityStats GetCharacterStats(string name, int rating, int level) => _characterParameters.Value(name, rating, level);

    public EntityStats GetCharacterStats(Character hero) => GetCharacterStats(hero.Name, hero.Rating, hero.Level);

    /// <summary>
    /// Changes the rating and keeps the level, so the difference from GetCharacterStats is the gain
    /// of that one step.
    /// </summary>
    public EntityStats GetCharacterStatsOnNextRating(Character hero) => GetCharacterStats(hero.Name, hero.NextRating, hero.Level);

    public EntityStats GetCharacterStatsOnNextLevel(Character hero) => GetCharacterStats(hero.Name, hero.Rating, hero.NextLevel);

    public EntityStats GetEquipmentStats(string name, int rating, int level) => _equipmentParameters.Value(name, rating, level);

    public EntityStats GetEquipmentStats(Equipment item) => GetEquipmentStatsOnRating(item, item.Rating);

    /// <summary>The sum of the items' table records, without any compatibility bonus.</summary>
    public EntityStats GetEquipmentStats(Equipment[] items) => Collapse([.. items.Select(GetEquipmentStats)]);

    public EntityStats GetEquipmentStatsOnNextRating(Equipment item) => GetEquipmentStatsOnRating(item, item.NextRating);

    public EntityStats GetEquipmentStatsOnRating(Equipment item, int rating) => GetEquipmentStats(item.Name, rating, item.Level);

    public EntityStats GetEquipmentStatsOnNextLevel(Equipment item) => GetEquipmentStats(item.Name, item.Rating, item.NextLevel);

    /// <summary>Applies what an item gains from suiting the hero's weapon types and element.</summary>
    public void CompatibilityBonusStats(ref EntityStats stats, Character hero, Equipment item)
    {
        if (SuitsWeaponType(hero, item))
        {
            // The buff is added to the bonus, so 0.1 with a buff of 0.2 becomes 0.3.
            stats.attackSpeedBonusMultiplicator += _settings.classDPSBuff;
        }

        if (SuitsElement(hero, item) && DamageField(hero.Meta.element) is { } field)
        {
            // Multiplies the damage already in the record, so it matters which records were merged
            // before this call. A field at 25 with a buff of 0.5 gives 37.5, stored as 37, and a
            // field at 0 stays 0.
            Set(ref stats, field, Get(stats, field) * (1 + _settings.classElementDamageBuff));
        }
    }

    /// <summary>
    /// Works on a copy: the struct parameter is changed and returned, and the caller's record stays
    /// as it was.
    /// </summary>
    public EntityStats CompatibilityBonusStats(EntityStats stats, Character hero, Equipment item)
    {
        CompatibilityBonusStats(ref stats, hero, item);
        return stats;
    }

    public EquipmentRateType DefineEquipmentRateType(EquipmentType type)
    {
        if (_attackEquipmentTypes.Contains(type))
        {
            return EquipmentRateType.Attack;
        }

        return _defenseEquipmentTypes.Contains(type) ? EquipmentRateType.Defence : EquipmentRateType.None;
    }

    public EquipmentRateType DefineEquipmentRateType(Equipment item) => DefineEquipmentRateType(item.Type);

    /// <summary>
    /// Only weapons can match; a hero may have several weapon types, and one match is enough.
    /// </summary>
    private static bool SuitsWeaponType(Character hero, Equipment item) =>
        item.Type == EquipmentType.Weapon && hero.Meta.metaWeaponType.Contains(item.Meta.weaponType);

    /// <summary>
    /// Holds for any item type, so a defence item sharing the hero's element raises the damage
    /// field as well, though it shows no bonus line.
    /// </summary>
    private static bool SuitsElement(Character hero, Equipment item) => item.Meta.element.Contains(hero.Meta.element);

    /// <summary>
    /// An element without a damage field gives null, and the callers then skip the elemental bonus.
    /// </summary>
    private static string? DamageField(Element element) => element switch
    {
        Element.None => nameof(EntityStats.dps),
        Element.Fire => nameof(EntityStats.dpsFire),
        Element.Nature => nameof(EntityStats.dpsNature),
        Element.Ice => nameof(EntityStats.dpsIce),
        _ => null,
    };
}
