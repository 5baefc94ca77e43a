using AbilitySystemNextGen;
using Player;

/// <summary>Tells which abilities the hero has picked up in this run, as the player should see them. Valid only during a battle.</summary>
public sealed class SessionAbilityManager
{
    private readonly CachedValue<PlayerAttack> PlayerAttack = new(OnHero<PlayerAttack>);
    private readonly CachedValue<PlayerAbilityEnemy> PlayerAbilityEnemy = new(OnHero<PlayerAbilityEnemy>);

    /// <summary>Without those that came with the weapon and gear; a stacked enchantment is listed once for each stack.</summary>
    public IEnumerable<Ability> Abilities
    {
        get
        {
            var fromGear = PlayerAttack.Value.InitialEquipmentAbilitiesIds;
            return GetAttackAbilities.Concat(GetEncantmentAbilities).Where(ability => !fromGear.Contains(ability.id));
        }
    }

    public IEnumerable<Ability> GetAttackAbilities => PlayerAttack.Value.abilities.Where(NeedDisplay);

    public IEnumerable<Ability> GetEncantmentAbilities =>
        [.. PlayerAbilityEnemy.Value.enchantments.SelectMany(stack => Enumerable.Repeat(stack.Key, stack.Value)).Where(NeedDisplay)];

    public static bool NeedDisplay(Ability? ability) =>
        ability is not null
        && (ability.icon ?? ability.iconDrop) is not null
        && !string.IsNullOrEmpty(AbilityLocalizeFormatter.GetAbilityTitle(ability.id))
        && !string.IsNullOrEmpty(AbilityLocalizeFormatter.GetAbilityDescription(ability.id));

    private static T OnHero<T>()
        where T : class => Runtime.OnBattle.LevelController.Player().Node.Require<T>();
}
