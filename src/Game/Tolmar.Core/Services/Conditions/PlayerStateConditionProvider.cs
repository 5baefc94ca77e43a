/*
 * Answers conditions from the saved player state and, for star caps, open heroes and equipment,
 * from the battle module. Saved heroes and their stones are looked up by name without regard to
 * letter case, because condition words arrive in lower case. The functions for the current hero
 * pass the selected character's name to the ones that take a name.
 */
using Tolmar.Conditions;
using Tolmar.SharedLatestModules.StateModule;

namespace Services.Conditions;

/// <summary>Condition functions about what the player owns. Words in a condition arrive in lower case, hero names among them.</summary>
public static class PlayerStateConditionProvider
{
    [ConditionFunction]
    public static int GemsAmount() => Runtime.PlayerState.resources.gems;

    [ConditionFunction]
    public static int CoinsAmount() => Runtime.PlayerState.resources.coins;

    [ConditionFunction]
    public static int HeroReceiptsAmount() => Runtime.PlayerState.resources.heroReceipts;

    [ConditionFunction]
    public static int HeroLevel(string heroName) => HeroState(heroName).level;

    [ConditionFunction]
    public static int HeroStars(string heroName) => HeroState(heroName).rating;

    [ConditionFunction]
    public static int HeroMaxStars(string heroName) => Runtime.BattleModule.CharacterById(heroName).MaxRating;

    /// <summary>
    /// Unlike the level and star lookups, this has no fallback: a hero without a stones entry makes
    /// First throw.
    /// </summary>
    [ConditionFunction]
    public static int HeroTokensAmount(string heroName) =>
        Runtime.PlayerState.resources.heroStones.First(stones => IsSameHero(stones.Key, heroName)).Value;

    /// <summary>
    /// Lowered so that it can equal a hero name written in a condition.
    /// </summary>
    [ConditionFunction]
    public static string CurrentHeroName() => Runtime.PlayerState.character.ToLowerInvariant();

    [ConditionFunction]
    public static int CurrentHeroLevel() => HeroLevel(Runtime.PlayerState.character);

    [ConditionFunction]
    public static int CurrentHeroStars() => HeroStars(Runtime.PlayerState.character);

    [ConditionFunction]
    public static bool IsHeroOpen(string heroName) => Runtime.BattleModule.CharacterById(heroName).IsOpen;

    /// <summary>0 without equipment, else 1 to 3 for common to epic.</summary>
    [ConditionFunction]
    public static int MaxItemRarity() =>
        Runtime.BattleModule.EquipmentService.AllStream.CurrentValue.Select(item => (int)item.Quality + 1).DefaultIfEmpty().Max();

    /// <summary>
    /// A hero missing from the saved state reads as a fresh HeroState, so level and stars give its
    /// initial values instead of failing.
    /// </summary>
    private static HeroState HeroState(string heroName) =>
        Runtime.PlayerState.heroes.FirstOrDefault(hero => IsSameHero(hero.Key, heroName)).Value ?? new HeroState();

    private static bool IsSameHero(string left, string right) => left.Equals(right, StringComparison.OrdinalIgnoreCase);
}
