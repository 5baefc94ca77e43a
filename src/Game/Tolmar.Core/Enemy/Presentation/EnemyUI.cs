/*
 * Init binds the health bar to the enemy above and has to run before the other handlers can work.
 * After that the enemy's own events show and hide the UI and its bars, unless HideHpIndicator has
 * taken the health bar away.
 */
using Combat;
using Tools;
using UI;

namespace Enemy;

/// <summary>The health and status bars over an enemy; a direct child of it.</summary>
public sealed class EnemyUI : Component
{
    public StatsBarIndicator hpIndicator = null!;

    [Transient] private EnemyActor enemy = null!;
    private bool inHideMode;

    public void Init()
    {
        // Init may run again to rebind the bar, but the handlers must be added only once.
        var isFirst = enemy == null;
        enemy = Node.Parent!.Require<EnemyActor>();
        if (enemy.BattleSide == BattleSide.Player1)
        {
            UseBarMaterial(Runtime.ConstantGameSettings.gameObjects.playerEnemyHealthBar);
        }

        hpIndicator.value = new ReadonlyFloatVariable(() => enemy.CurrentStats.health, () => enemy.DefaultStats.health, owner: this);
        if (isFirst)
        {
            enemy.OnDie += () => ShowBars(false);
            enemy.OnResurrect += () => ShowBars(true);
            enemy.OnEnabled += FollowEnemy;
        }

        FollowEnemy(enemy.Enabled);
    }

    /// <summary>
    /// From here on the UI stays up whatever the enemy's enabled state, and a resurrection brings
    /// back the enchantment bar but not the health bar.
    /// </summary>
    public void HideHpIndicator()
    {
        inHideMode = true;
        hpIndicator.Node.Active = false;
        ToggleVisible(true);
    }

    public void ToggleVisible(bool value) => Node.Active = value;

    public void UseBarMaterial(Material? material)
    {
        if (material != null)
        {
            Node.GetInChildren<HealthBarComponent>(includeInactive: true)?.UseDifferentMaterial(material);
        }
    }

    /// <summary>A dead enemy's UI stays up, without its bars, for the number of the killing blow that floats on it.</summary>
    private void FollowEnemy(bool enabled)
    {
        if (!inHideMode && !enemy.isDie)
        {
            ToggleVisible(enabled);
        }
    }

    private void ShowBars(bool shown)
    {
        hpIndicator.Node.Active = shown && !inHideMode;
        Node.GetInChildren<EnchantmentBar>(includeInactive: true)?.Node.Active = shown;
    }
}
