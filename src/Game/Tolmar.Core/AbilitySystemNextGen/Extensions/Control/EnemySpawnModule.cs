/*
 * Works through a list of pending emissions and summons an enemy as each falls due. Execute builds
 * the list, then drains it frame by frame until it is empty, time runs out, the run is cancelled
 * or the battle ends. DoEmission turns one emission into a facing and a walkable place, and puts
 * the enemy there. The caster's death is noted through an event handler, which has to be removed
 * when the loop ends.
 */
using System.Collections;
using Enemy;
using Engine.Navigation;

namespace AbilitySystemNextGen.Extensions;

/// <summary>Summons one enemy for each emission, on the caster's side. They outlive the run.</summary>
public sealed record EnemySpawnModule : IAbilityModule
{
    private const float GroundSearchRadius = 2;

    public OwnerDieAction ownerDieAction;
    public float lifeTime;

    /// <summary>Without any, one enemy appears at the attack spawn.</summary>
    public Emission[] emissions = [];
    public bool repeatEmission;
    public int repeatEmissionCount;
    public float repeatEmissionDelay;
    public EnemyDesignerData? enemy;

    /// <summary>Below 1 means the level of the section's own enemies.</summary>
    public int enemyLevel;

    public IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        // Chosen once for the whole run, though its position is read anew at each emission.
        var target = run.Target;
        var ownerDied = false;
        Action noteDeath = () => ownerDied = true;
        owner.onAfterDie += noteDeath;

        // Two emissions with a count of 3 and a delay of 0.5 give six: two at their own delays,
        // two at 0.5 and two at 1.
        var pending = Emission.Rounds(emissions, repeatEmission ? repeatEmissionCount : 1, repeatEmissionDelay);
        if (pending.Count == 0)
        {
            // Use the constructor, not default, as it sets the identity rotation; having no delay,
            // this emission is due at once.
            pending.Add(new Emission());
        }

        // An emission whose delay is not reached before lifeTime is dropped.
        for (var elapsed = 0f; !isCancel() && pending.Count > 0 && elapsed < lifeTime && Runtime.InBattleNow;)
        {
            if (ownerDied && ownerDieAction == OwnerDieAction.Destroy)
            {
                break;
            }

            if (ownerDied && ownerDieAction == OwnerDieAction.StopEmission)
            {
                pending.Clear();
            }

            // Several emissions can fall due in one frame, so take them until none is left.
            while (Emission.TryTakeDue(pending, elapsed, out var emission))
            {
                DoEmission(run, emission, target);
            }

            elapsed += Time.Delta;
            yield return Wait.EndOfFrame;
        }

        owner.onAfterDie -= noteDeath;
        run.Done();
    }

    /// <summary>
    /// Null when no walkable ground lies within the search radius.
    /// </summary>
    private static Vector3? Ground(Vector3 near) =>
        NavMesh.SamplePosition(near, out var ground, GroundSearchRadius, 1 << NavArea.Walkable) ? ground : null;

    private void DoEmission(in AbilityExecution run, Emission emission, IAbilityOwner? target)
    {
        var (_, env, owner) = run;
        var spawn = run.AttackSpawn;
        // TargetDirection without a target falls back to the run's rotation, like the remaining
        // sources.
        var facing = emission.rotationSource switch
        {
            RotationSource.TargetDirection when target != null => spawn.Facing(target.Position),
            RotationSource.LookOnDirection => spawn.Facing(owner.LookOn),
            _ => run.Rotation,
        };
        var rotation = emission.Turn(facing);
        // An offset that lands off the walkable area falls back to ground near the caster, then to
        // the caster's own position.
        var place = Ground((spawn + rotation * emission.vector).Flat) ?? Ground(owner.Position) ?? owner.Position;
        var summoned = env.MakeEnemy(enemy!, enemyLevel, place.Flat, owner);
        summoned.Node.Rotation = rotation.YawOnly();
        env.EnemySpawn(summoned, withFX: true);
    }
}
