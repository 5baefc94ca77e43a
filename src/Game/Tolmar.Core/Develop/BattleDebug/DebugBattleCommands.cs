using AbilitySystemNextGen;
using Combat;
using Environment.Arena;
using Tolmar.Domain;

namespace Develop.BattleDebug;

/// <summary>The panel's two battle commands, and the battle cheats that the other debug tools share.</summary>
public sealed class DebugBattleCommands : Component
{
    public UiButton toggleAttack = null!;
    public UiButton killAll = null!;

    /// <summary>None outside a battle, and while its level is still being built.</summary>
    public static PlayerActor? Hero => Runtime.InBattleNow ? Runtime.OnBattle.LevelController.Player().OrNull() : null;

    public static void KillAllOnSection()
    {
        foreach (var enemy in Runtime.OnBattle.LevelController.GetEnemies(BattleSide.Enemy, LevelController.EnemyFilter.Alive))
        {
            var damage = DamageValue.Fixed((int)MathF.Ceiling(enemy.CurrentStats.health), Element.None);
            enemy.Node.Require<IAbilityOwner>().TakeDamage(null, null, damage);
        }
    }

    public static void KillMe() => Hero?.Die();

    protected override void OnCreate()
    {
        toggleAttack.Clicked += () => InBattle(hero => hero.PlayerAttack.Enabled = !hero.PlayerAttack.Enabled);
        killAll.Clicked += () => InBattle(_ => KillAllOnSection());
    }

    private static void InBattle(Action<PlayerActor> command)
    {
        if (Hero is { } hero)
        {
            command(hero);
            Runtime.EventService.DebugClose.Publish();
        }
    }
}
