using System.Collections;
using AI.Core;
using Enemy;
using Engine.Navigation;
using Environment.Arena;
using Tools;

namespace AI.Actions;

/// <summary>Summons enemies on walkable ground around the owner or a target. The spawns go on even if the owner is destroyed.</summary>
/// <param name="enemyLevel">Below 1, the section's level.</param>
/// <param name="radius">Below 1, exactly at the origin.</param>
/// <param name="checkPath">Refuse points that the owner is cut off from.</param>
public sealed class SpawnEnemyAction(
    IReadOnlyList<EnemyDesignerData> enemies,
    int enemyLevel,
    int enemyCount,
    int radius,
    Func<Node?>? target = null,
    Node? prefFx = null,
    float fxDelay = 0,
    Action<EnemyActor>? onSpawn = null,
    bool checkPath = false) : BaseAction
{
    private const int Attempts = 20;
    private const int WalkableMask = 1 << NavArea.Walkable;
    private const float OriginTolerance = 0.1f;
    private const float GrowDuration = 0.2f;

    public override void Enter()
    {
        if (enemies.Count == 0 || Runtime.OnBattle.LevelController.GetCurrentSectionData() is not { } section)
        {
            return;
        }

        var ownerEnemy = Node.Get<EnemyActor>();
        if (ownerEnemy != null)
        {
            Runtime.SoundsManager.Gameplay.Enemy.PlayEnemySummonSound(Node.Name, Node);
        }

        for (var i = 0; i < enemyCount; i++)
        {
            if (FindPoint() is { } point)
            {
                Runtime.Context.StartCoroutine(Spawn(section, point));
            }
            else
            {
                Log.Info("Not position for spawn");
            }
        }
    }

    private Vector3? FindPoint()
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // Flat, so that an owner killed in the middle of a jump still finds the ground.
            var origin = (target?.Invoke() ?? Node).Position.Flat;
            var point = radius >= 1 ? AITools.RandomNavSphere(origin, radius, WalkableMask) : origin;
            var isOnGround = radius >= 1 ? float.IsFinite(point.X) : NavMesh.SamplePosition(origin, out _, OriginTolerance, WalkableMask);
            if (isOnGround && !(checkPath && AITools.IsCutOff(Node.Require<NavAgent>(), point)))
            {
                return point;
            }
        }

        return null;
    }

    private IEnumerator Spawn(SectionData section, Vector3 point)
    {
        var level = enemyLevel < 1 ? section.EnemyLevel : enemyLevel;
        var version = Runtime.OnBattle.LevelController.MapInfo.version;
        var enemy = Runtime.OnBattle.GameObjectsFactory.EnemyInstantiate(Rng.Pick(enemies), level, section.EnemyProgression, point, version);
        enemy.Enabled = false;
        enemy.Node.Active = false;
        onSpawn?.Invoke(enemy);
        Runtime.EventService.Battle.Spawn.Publish(enemy);
        if (prefFx != null)
        {
            prefFx.Instantiate(point, Quaternion.Identity).Destroy(fxDelay);
            yield return Wait.Seconds(fxDelay);
        }

        // The section may have been cleared or left while the effect played.
        if (enemy.IsAlive() && !enemy.isDie)
        {
            enemy.Node.LocalScale = Vector3.Zero;
            enemy.Node.Active = true;
            enemy.Node.TweenScale(1, GrowDuration).SetEase(Ease.OutBack).OnComplete(() => enemy.Enabled = true);
        }
    }
}
