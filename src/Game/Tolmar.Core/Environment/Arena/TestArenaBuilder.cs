/*
 * Spawns one enemy at level 1 with neutral multipliers, parents it to the given section and
 * returns it still switched off.
 */
using Combat;
using Enemy;

namespace Environment.Arena;

/// <summary>Puts one chosen enemy into a section of the enemy test battle.</summary>
public sealed class TestArenaBuilder
{
    public EnemyActor SetupTestEnemy(Node section, EnemyDesignerData? data)
    {
        // Checked first, since the log line below reads data.model and nothing should be spawned
        // without data.
        if (data is null)
        {
            throw new InvalidOperationException("No enemy data is found for enemy");
        }

        // Factors of 1 leave the designed health and damage unscaled.
        var progression = new GameSettings.LevelSectionEnemyProgression { hpMultiplicator = 1, damageMultiplicator = 1 };
        var enemy = Runtime.OnBattle.GameObjectsFactory.EnemyInstantiate(data, 1, progression, section.Position, 1);
        enemy.Enabled = false;
        enemy.Node.Active = false;
        enemy.BattleSide = BattleSide.Enemy;
        enemy.Node.SetParent(section);
        enemy.Node.Rotate(new Vector3(0, 180, 0));
        enemy.Node.Add(new MapItemEnemy { data = data, level = 1 });
        Log.Info("SETUP TEST ENEMY COMPLETE: " + data.model.BaseName);
        return enemy;
    }
}
