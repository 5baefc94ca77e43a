/*
 * Indexes the hero, equipment and consumable directories by name, and groups heroes by quality and
 * equipments by type and by quality. The constructor fills the tables once. ReceivedRewardBuilder
 * then looks entries up by name or draws a position in a list.
 */
using Tolmar.SharedLatestModules.ReferenceBookModule;
using Tolmar.SharedLatestModules.RewardModule;

namespace Tolmar.SharedVersionedModules.RewardModule;

/// <summary>The lookup tables of rolls and previews. Random picks go by position, so the tables keep the directories' order.</summary>
public class RewardReferenceBook
{
    /// <exception cref="ArgumentException">A name occurs twice in a directory.</exception>
    public RewardReferenceBook(
        IEnumerable<HeroInformation> heroes, IEnumerable<EquipmentInformation> equipments, IEnumerable<ConsumableInformation> consumables)
    {
        Heroes = heroes.ToDictionary(hero => hero.Name);
        HeroesByQuality = Group(Heroes.Values, hero => hero.Quality);
        Equipments = equipments.ToDictionary(piece => piece.Name);
        EquipmentsByType = Group(Equipments.Values, piece => piece.Type);
        EquipmentsByQuality = Group(Equipments.Values, piece => piece.Quality);
        Consumables = consumables.ToDictionary(consumable => consumable.Name);
    }

    public IReadOnlyDictionary<string, HeroInformation> Heroes { get; }
    /// <summary>
    /// Keyed by the quality's ToString text, so a lookup must convert the same way. A quality
    /// without heroes has no entry, not an empty list.
    /// </summary>
    public IReadOnlyDictionary<string, List<HeroInformation>> HeroesByQuality { get; }
    public IReadOnlyDictionary<string, EquipmentInformation> Equipments { get; }
    public IReadOnlyDictionary<string, List<EquipmentInformation>> EquipmentsByType { get; }
    public IReadOnlyDictionary<string, List<EquipmentInformation>> EquipmentsByQuality { get; }
    public IReadOnlyDictionary<string, ConsumableInformation> Consumables { get; }

    public static RewardReferenceBook Create(RewardReferenceBookProperties properties) =>
        new(properties.HeroReferenceBook, properties.EquipmentReferenceBook, properties.ConsumableReferenceBook);

    /// <summary>
    /// The key is typed as Enum so that one helper serves both quality and type. GroupBy keeps the
    /// source order inside each group, which picks by position depend on.
    /// </summary>
    private static Dictionary<string, List<T>> Group<T>(IEnumerable<T> entries, Func<T, Enum> key) =>
        entries.GroupBy(key).ToDictionary(group => group.Key.ToString(), group => group.ToList());
}
