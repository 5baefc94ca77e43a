/*
 * Serves abilities with pooled nodes, routines, ground circles and shadows, section geometry and
 * enemy lists, mostly by forwarding to the controllers of Runtime.OnBattle. Calls that test
 * Runtime.InBattleNow do nothing outside a battle, or return null or an empty array. The ids that
 * the creating calls return are what the matching update and remove calls expect. Nodes obtained
 * from TakeFromPool go back through ReleaseToPool.
 */
using System.Collections;
using Combat;
using Environment.Arena;
using Tools.ObjectPool;

namespace AbilitySystemNextGen;

/// <summary>
/// Gives abilities the running battle scene. Their routines run on the battle's own host and end with it; outside a battle
/// none starts, and ground marks are neither moved nor taken down.
/// </summary>
public sealed class BrennwickEnvironment : IAbilityEnvironment
{
    private const int InitialPoolSize = 5;

    /// <summary>
    /// The layer of DestroyedObstacle is an index, not a mask, so it is shifted into a bit before
    /// it joins the named layers: index 9 would add 512.
    /// </summary>
    private readonly LayerMask obstacleMask =
        Layers.Mask("LevelWall", "Wall", "Floor", "LevelWallFromPlayer", "LevelWallFromEnemy") | (1 << BattleSide.DestroyedObstacle.Layer);

    public Vector3 SectionCenter => LevelController.GetActiveSectionBounds().Center;

    public Vector3 LuckySpinPlace
    {
        get
        {
            var bounds = LevelController.GetActiveSectionBounds();
            // Halfway between the centre and the edge with the largest Z: a centre at Z 10 and an
            // edge at Z 30 give Z 20.
            return bounds.Center with { Z = (bounds.Max.Z + bounds.Center.Z) / 2 };
        }
    }

    public ISectionInfo CurrentSection =>
        LevelController.GetCurrentSectionData() ?? throw new InvalidOperationException("The level has no current section");

    public MapInfo MapInfo => LevelController.MapInfo;

    private static LevelController LevelController => Runtime.OnBattle.LevelController;

    public bool IsObstacle(Node obj) => obstacleMask.Contains(obj.Layer);

    public Node TakeFromPool(Node template) => Runtime.Context.GetPool(template, InitialPoolSize).Take().Node;

    public void ReleaseToPool(Node item)
    {
        // A node may have been destroyed while it was on loan; there is then nothing left to
        // return.
        if (item.IsDestroyed)
        {
            return;
        }

        // Only a node that carries a PoolItem can be released. Another one is destroyed, so
        // callers need not know where their node came from.
        if (item.TryGet<PoolItem>(out var pooled))
        {
            pooled.Release();
        }
        else
        {
            item.Destroy();
        }
    }

    /// <summary>
    /// Null means that no step of the routine will run, including any cleanup at its end.
    /// </summary>
    public Routine? StartCoroutine(IEnumerator routine) => Runtime.InBattleNow ? Runtime.OnBattle.Context.StartCoroutine(routine) : null;

    public void StopCoroutine(IEnumerator routine)
    {
        if (Runtime.InBattleNow)
        {
            Runtime.OnBattle.Context.StopCoroutine(routine);
        }
    }

    public int CreateCircleOnGround(Vector3 position, float radius, bool inside) =>
        Runtime.OnBattle.CircleOnTerrainController.AddCircle(position, radius, inside);

    public void UpdateCircleOnGround(int id, Vector3 position, float fill)
    {
        if (Runtime.InBattleNow)
        {
            var circles = Runtime.OnBattle.CircleOnTerrainController;
            circles.SetCenter(id, position);
            circles.SetFill(id, fill);
        }
    }

    public void RemoveCircleOnGround(int id)
    {
        if (Runtime.InBattleNow)
        {
            Runtime.OnBattle.CircleOnTerrainController.RemoveCircle(id);
        }
    }

    public int CreateShadowOnGround(Node model, Vector3 position, float diameter) =>
        Runtime.OnBattle.FakeShadowController.AddShadow(TakeFromPool(model), position, diameter);

    public void RemoveShadowOnGround(int id)
    {
        // The shadow's node goes back to the pool only if the controller still yields one for this
        // id.
        if (Runtime.OnBattle.FakeShadowController.TakeShadow(id) is { } shadow)
        {
            ReleaseToPool(shadow);
        }
    }

    public void UpdateShadowOnGround(int id, Vector3 position) => Runtime.OnBattle.FakeShadowController.UpdateShadow(id, position);

    public void Register(AbilityContext context, Ability ability, IAbilityOwner owner, Action doCancel)
    {
        if (Runtime.InBattleNow)
        {
            // The entry is keyed by the context's id, which RegisterComplete passes again to close
            // it.
            Runtime.OnBattle.AbilityContextController.RegisterAbility(context.id, ability, doCancel);
        }
    }

    public void RegisterComplete(AbilityContext context)
    {
        if (Runtime.InBattleNow)
        {
            Runtime.OnBattle.AbilityContextController.RegisterAbilityComplete(context.id);
        }
    }

    public void EnemySpawn(EnemyActor enemy, bool withFX) => StartCoroutine(EnemySpawnAsync(enemy, withFX));

    /// <summary>
    /// The array holds one ability owner for each enemy found, in the order the controller returns
    /// them.
    /// </summary>
    public IAbilityOwner[] GetEnemies(BattleSide side) => Runtime.InBattleNow
        ? Array.ConvertAll(LevelController.GetEnemies(side, LevelController.EnemyFilter.All), enemy => enemy.Node.Require<IAbilityOwner>())
        : [];

    public Node CreateGameObject(string name) => Node.SpawnPersistent($"[TEMP] {name}");

    private IEnumerator EnemySpawnAsync(EnemyActor enemy, bool withFX)
    {
        // Published before the effect plays, so listeners can hear of an enemy that is not yet
        // active.
        Runtime.EventService.Battle.Spawn.Publish(enemy);
        if (withFX)
        {
            enemy.Node.Active = false;
            var effect = TakeFromPool(LevelController.WorldObjects.PrefPlayerSideEnemySpawn);
            effect.Position = enemy.Node.Position with { Y = 0.3f };
            // The enemy appears after four fifths of the effect: one that plays for 2 seconds
            // holds it back for 1.6.
            yield return Wait.Seconds(0.8f * effect.PlayTime(0));
            ReleaseToPool(effect);
        }

        // The enemy may be gone by the end of the wait, so it is tested before it is switched on.
        // Without the effect there is no wait and this step follows the event directly.
        if (enemy.IsAlive())
        {
            enemy.Node.Active = true;
            enemy.Enabled = true;
        }
    }
}
