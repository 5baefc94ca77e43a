using System.Collections;
using Combat;
using Environment.Arena;

namespace AbilitySystemNextGen;

/// <summary>All that ability modules may use of the battle.</summary>
public interface IAbilityEnvironment : IPoolFactory
{
    Vector3 SectionCenter { get; }

    /// <summary>Where a lucky-spin pickup lands when no place is given.</summary>
    Vector3 LuckySpinPlace { get; }

    ISectionInfo CurrentSection { get; }

    MapInfo MapInfo { get; }

    Routine? StartCoroutine(IEnumerator routine);

    void StopCoroutine(IEnumerator routine);

    bool IsObstacle(Node obj);

    int CreateCircleOnGround(Vector3 position, float radius, bool inside);

    /// <summary>Moves a circle and sets its fill, from 0 to 1.</summary>
    void UpdateCircleOnGround(int id, Vector3 position, float fill);

    void RemoveCircleOnGround(int id);

    int CreateShadowOnGround(Node model, Vector3 position, float diameter);

    void RemoveShadowOnGround(int id);

    void UpdateShadowOnGround(int id, Vector3 position);

    /// <summary>Records a starting run under its context's id.</summary>
    void Register(AbilityContext context, Ability ability, IAbilityOwner owner, Action doCancel);

    void RegisterComplete(AbilityContext context);

    /// <summary>Brings a newly made enemy into the fight.</summary>
    void EnemySpawn(EnemyActor enemy, bool withFX);

    IAbilityOwner[] GetEnemies(BattleSide side);

    /// <summary>An object that survives scene loads; the caller destroys it.</summary>
    Node CreateGameObject(string name);
}
