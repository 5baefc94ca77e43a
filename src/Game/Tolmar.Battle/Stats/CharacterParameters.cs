/*
 * Builds one stat table per hero at construction and answers each query from it: the name picks
 * the hero, then rating and level pick the record.
 */
namespace Tolmar.Battle;

/// <summary>The stat tables of all heroes, by exact name.</summary>
public sealed class CharacterParameters(EntityStatService entityStatService, CharacterData[] characters)
{
    private readonly OrderedDictionary<string, SpecificCharacterParameters> _dictionary =
        characters.ToTable(hero => hero.name, hero => new SpecificCharacterParameters(entityStatService, hero.levels));

    public EntityStats Value(string name, int rating, int level) => _dictionary[name].Value(rating, level);
}
