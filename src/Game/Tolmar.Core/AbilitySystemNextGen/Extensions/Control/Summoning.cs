using Enemy;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Makes the enemies that abilities summon or throw.</summary>
public static class Summoning
{
    /// <summary>A new enemy on the caster's side, not yet in the fight. A level below 1 means that of the section's own enemies.</summary>
    public static EnemyActor MakeEnemy(
        this IAbilityEnvironment env, EnemyDesignerData kind, int level, Vector3 position, IAbilityOwner caster)
    {
        var section = env.CurrentSection;
        var enemy = Runtime.GameSettings.GameObjectsFactory.EnemyInstantiate(
            kind, level < 1 ? section.EnemyLevel : level, section.EnemyProgression, position, env.MapInfo.version);
        enemy.BattleSide = caster.BattleSide;
        return enemy;
    }
}
