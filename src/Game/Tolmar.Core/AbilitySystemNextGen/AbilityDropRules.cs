/*
 * Decides whether an ability may drop for a given hero in a given level. The fields are switches
 * and lists, and IsAllowDrop joins the switched-on rules so that one failure refuses the drop.
 * Both character lists go through the same matching test, which the white list uses as it is and
 * the black list negates.
 */
using Combat;
using Environment.Arena;
using Player;
using Tolmar.Domain;
using Tolmar.SharedLatestModules.CommonModule;

namespace AbilitySystemNextGen;

/// <summary>The conditions under which the level may drop or offer an ability.</summary>
public record struct AbilityDropRules
{
    public bool onceAtMap;
    public bool anyAliveEnemy;
    public bool dontAlreadyHave;
    public bool hpLessThenMax;
    public bool characterBlackListEnabled;

    /// <summary>The hero must have none of these.</summary>
    public Ability[]? characterBlackList;
    public bool characterWhiteListEnabled;

    /// <summary>The hero must have one of these.</summary>
    public Ability[]? characterWhiteList;
    public bool weaponBlackListEnabled;
    public WeaponType[]? weaponBlackList;

    /// <summary>
    /// Each clause reads "rule off, or rule met", so a default value allows every drop without
    /// looking at the level or the hero.
    /// </summary>
    public readonly bool IsAllowDrop(Ability ability, LevelController level, PlayerActor hero) =>
        (!anyAliveEnemy || AnyAliveEnemy(level))
        && (!dontAlreadyHave || DontAlreadyHave(ability, hero))
        && (!hpLessThenMax || HpLessThenMax(hero))
        && (!characterBlackListEnabled || BlackList(hero))
        && (!characterWhiteListEnabled || WhiteList(hero))
        && (!onceAtMap || OnceAtMap(ability, level))
        && (!weaponBlackListEnabled || WeaponBlackList(hero));

    private static bool AnyAliveEnemy(LevelController level) =>
        level.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive).Length > 0;

    private static bool DontAlreadyHave(Ability ability, PlayerActor hero) => !Holds(hero, ability) && !IsUnder(hero, ability);

    private static bool HpLessThenMax(PlayerActor hero) => hero.Stats.CurrentStats.health < hero.Stats.DefaultStats.health;

    /// <summary>
    /// The mark for an ability with the id "fire" is "droped:fire". The match is exact, so code
    /// that writes the mark must use this same prefix.
    /// </summary>
    private static bool OnceAtMap(Ability ability, LevelController level) => !level.OnMapData.Contains($"droped:{ability.id}");

    /// <summary>
    /// A null or empty list matches nothing: an enabled black list then lets the drop through,
    /// while an enabled white list refuses it.
    /// </summary>
    private static bool Matches(Ability[]? list, PlayerActor hero) =>
        list != null && list.Any(entry => Holds(hero, entry) || IsUnder(hero, entry));

    /// <summary>
    /// Compares ids rather than references, so a modified copy in the hero's list still counts as
    /// the same ability. A null list holds nothing.
    /// </summary>
    private static bool Holds(PlayerActor hero, Ability ability) =>
        hero.Node.Require<PlayerAttack>().abilities?.Any(held => held.id == ability.id) == true;

    private static bool IsUnder(PlayerActor hero, Ability ability) =>
        hero.Node.Require<PlayerAbilityEnemy>().EnchantmentAlreadyApplied(ability);

    private readonly bool BlackList(PlayerActor hero) => !Matches(characterBlackList, hero);

    private readonly bool WhiteList(PlayerActor hero) => Matches(characterWhiteList, hero);

    // A hero without a weapon has none that is banned.
    private readonly bool WeaponBlackList(PlayerActor hero)
    {
        var weapon = hero.Character.Equipments.FirstOrDefault(item => item.Type == EquipmentType.Weapon).Meta;
        // A null ban list makes the left side null, which differs from true, so the weapon is
        // allowed.
        return weapon == null || weaponBlackList?.Contains(weapon.weaponType) != true;
    }
}
