/*
 * Ended projectiles are removed by Finish; the others, once past their start delay, take one step
 * a frame in Fly, which advances them, lands them or passes what the probe touched to Collide.
 * Collide first lets each obstacle or target change the flight, then announces the hit through
 * DoCollision and hurts targets through DoDamage, and both may start further abilities through
 * Chain. Ending is a flag: EndOrReturn sets needBeDeleted, and a later Run takes the Bullet
 * component away, so the systems that follow in the same frame still find it. The probe holds the
 * results of its latest test, which Collide and its helpers read before the next projectile is
 * tested.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using Enemy;
using Engine.Entities;
using Environment.Sounds;
using Tools;
using MoveDestination = AbilitySystemNextGen.Extensions.BulletModule.MoveDestination;

namespace Ecs.AbilitySystem;

/// <summary>Moves every projectile and plays out what it hits: damage, bounces, jumps, turning back and ending.</summary>
public sealed class BulletSystem(EntityWorld world, IAbilityEnvironment env) : IEntitySystem
{
    /// <summary>
    /// The limit itself still counts: a target at a ground distance of exactly 8 can be chosen.
    /// </summary>
    private const float JumpRange = 8;

    private readonly EntityFilter _filter = world.Filter<Bullet>();
    private readonly BulletProbe _probe = new(env);
    /// <summary>
    /// Emptied lists from finished projectiles, which Skip hands out again. A list belongs to one
    /// projectile at a time.
    /// </summary>
    private readonly Stack<List<int>> _spareSkipLists = [];
    private readonly List<IAbilityOwner> _jumpCandidates = [];

    public void Run()
    {
        var delta = Time.Delta;
        foreach (var entity in _filter)
        {
            // Taken by reference, so that counters, flags and position written during the step
            // land in the stored component and not in a copy.
            ref var bullet = ref entity.Get<Bullet>();
            ref var emitter = ref bullet.emission.Value;
            if (bullet.needBeDeleted || bullet.overLifetime)
            {
                Finish(entity, bullet, emitter);
            }
            else if (delta > 0 && bullet.currentLifeTime >= emitter.module.delayBeforeMove)
            {
                // A frame with no elapsed time does not get here, so a standing clock causes
                // neither movement nor hits.
                Fly(entity, ref bullet, ref emitter, delta);
            }
        }
    }

    /// <summary>Ends the projectile, or turns it back to its caster. One that is on its way back ends only when it gets there.</summary>
    private static void EndOrReturn(ref Bullet bullet, BulletModule module, bool arrived)
    {
        // Three outcomes: on the way out with moveBackOnEnd it turns back; on the way out without
        // it, it ends; on the way back it ends if it has arrived, and a mere hit changes nothing.
        if (module.moveBackOnEnd && !bullet.movingToBack)
        {
            bullet.movingToBack = true;
            bullet.destination = MoveDestination.ToTargetContinuously;
            bullet.localTarget = bullet.localOwner;
            bullet.disableObstaclesCollision = true;
            // Targets struck on the way out can be struck again on the way back.
            bullet.skipCollision?.Clear();
        }
        else if (!bullet.movingToBack || arrived)
        {
            bullet.needBeDeleted = true;
        }
    }

    private static void Bounce(ref Bullet bullet, BulletModule module, ref BulletMove move, Vector3 normal)
    {
        bullet.bouncedTimes++;
        move.Turn(Vector3.Reflect(move.Velocity, normal));
        bullet.wasChangeDirection = bullet.position;
        // After a bounce the projectile may hit the same nodes again, so the earlier ones are
        // forgotten.
        bullet.skipCollision?.Clear();
        if (module.bounceFromObstaclesResetLifeTime)
        {
            bullet.currentLifeTime = 0;
        }
    }

    private static Node MatterEffect(Matter matter)
    {
        // Each matter that a target can have, apart from NotSet, needs an entry in the settings,
        // or the hit that looks it up throws.
        foreach (var entry in Runtime.ConstantGameSettings.matterFXs)
        {
            if (entry.matter == matter)
            {
                return entry.fx;
            }
        }

        throw new KeyNotFoundException($"No hit effect for the matter {matter}");
    }

    private void Finish(Entity entity, in Bullet bullet, in BulletEmitter emitter)
    {
        // The step that set the flag has already dealt with the effect and the signal. One that
        // merely outlived its time gets them here, with no owner, target or obstacle.
        if (!bullet.needBeDeleted)
        {
            OneTimeFx.Request(world, emitter.module.collisionFx, bullet.position, bullet.rotation);
            world.Create(
                new ExternalCollisionSignal(
                    entity.Get<BulletRender>().hostObj, null, null, null, emitter.AbilityName, bullet.CollisionNumber));
        }

        if (bullet.skipCollision is { } skipList)
        {
            // Emptied before it is shelved, because Skip uses a spare list as it finds it.
            skipList.Clear();
            _spareSkipLists.Push(skipList);
        }

        // CircleOnGroundSystem takes the missing Bullet as its cue to remove the landing mark.
        entity.Remove<Bullet>();
    }

    private void Fly(Entity entity, ref Bullet bullet, ref BulletEmitter emitter, float delta)
    {
        var module = emitter.module;
        var move = BulletMove.Plan(ref bullet, module, delta);
        // A lobbed projectile passes over everything until the step in which it arrives; from then
        // on the probe is asked again, and a plain landing follows if it touches nothing.
        var overhead = bullet.FliesToPoint && module is { showCircleOnGround: true, useMoveCurveY: true } && !move.Arrived;
        if (!overhead && _probe.Touches(bullet, module, move.Velocity * delta))
        {
            Collide(entity, ref bullet, ref emitter, ref move);
        }
        else if (move.Arrived)
        {
            // Coming home to the caster is silent: no effect, signal or chained ability.
            if (!bullet.movingToBack)
            {
                // A landing has no target, so it deals no direct damage; what it does beyond
                // effect and signal comes from executeAbilityOnCollision.
                DoCollision(entity, emitter, new Impact(null, null, bullet.destinationPoint, Vector3.Zero), spawnCollisionFX: true);
            }

            bullet.position = bullet.destinationPoint;
            EndOrReturn(ref bullet, module, arrived: true);
        }
        else
        {
            // Most projectiles fly straight on and need no new rotation.
            if (!move.Facing.IsNear(bullet.velocity))
            {
                bullet.rotation = Quaternion.LookRotation(move.Facing);
            }

            // Stored after the comparison above, which needs the velocity of the previous step.
            bullet.velocity = move.Velocity;
            bullet.position += move.Velocity * delta;
        }
    }

    // A step with hits does not advance the projectile beyond them.
    private void Collide(Entity entity, ref Bullet bullet, ref BulletEmitter emitter, ref BulletMove move)
    {
        var module = emitter.module;

        // A jump weakens later steps only.
        var (damageCoefficient, chanceCoefficient) = (bullet.damageCoefficient, bullet.sideEffectChanceCoefficient);
        var (destroy, jumped, metObstacle) = (false, false, false);
        // Set before the hits are handled, since Bounce and Jump take bullet.position as the place
        // where the course changes. The projectile keeps its own height.
        bullet.position = _probe.Point with { Y = bullet.position.Y };
        foreach (var node in _probe.Hits)
        {
            var isObstacle = env.IsObstacle(node);
            var isTarget = bullet.localOwner.IsTarget(node);
            metObstacle |= isObstacle;
            // A node can be both: it then steers the flight as an obstacle and is still damaged
            // below as a target.
            if (isObstacle)
            {
                destroy |= MeetObstacle(ref bullet, module, ref move, node);
            }
            else if (isTarget)
            {
                // The compound assignment calls the method even when destroy is already true, so
                // each target is still counted and put on the skip list.
                destroy |= MeetTarget(ref bullet, ref emitter, ref move, node, ref jumped);
            }

            var impact = new Impact(node, node.Get<IAbilityOwner>(), _probe.Point, move.Velocity.Flat);
            if (!isObstacle || !bullet.disableObstaclesCollision)
            {
                // The effect for a target is left to DoDamage, so that two do not play on one
                // spot.
                DoCollision(entity, emitter, impact, spawnCollisionFX: !isTarget);
            }

            if (isTarget && impact.Target != null)
            {
                DoDamage(emitter, impact, damageCoefficient, chanceCoefficient);
                if (module.doImpact)
                {
                    impact.Target.Push(move.Velocity, module.impactForce);
                }
            }
        }

        if (destroy)
        {
            // The arrival is passed on because a returning projectile may touch something in the
            // very step that brings it home.
            EndOrReturn(ref bullet, module, move.Arrived);
            return;
        }

        bullet.velocity = move.Velocity;
        bullet.rotation = Quaternion.LookRotation(move.Facing);
        if (_probe.ByRay && !metObstacle)
        {
            // A ray that met no obstacle carries the projectile on to the first node it hit. After
            // a bounce it stays at the probed point.
            bullet.position = _probe.Hits[0].Position with { Y = bullet.position.Y };
        }
    }

    /// <summary>Tells whether the obstacle stops the projectile.</summary>
    private bool MeetObstacle(ref Bullet bullet, BulletModule module, ref BulletMove move, Node obstacle)
    {
        // Bouncing is tried first, so a projectile that can still bounce does so even if obstacles
        // would not stop it.
        if (BulletProbe.CanBounce(bullet, module))
        {
            Bounce(ref bullet, module, ref move, _probe.Normal);
            return false;
        }

        if (bullet.disableObstaclesCollision)
        {
            // A breakable box that it flies through is damaged once, not at every step.
            Skip(ref bullet, obstacle);
        }

        return !bullet.disableObstaclesCollision;
    }

    /// <summary>Tells whether the target stops the projectile.</summary>
    private bool MeetTarget(ref Bullet bullet, ref BulletEmitter emitter, ref BulletMove move, Node target, ref bool jumped)
    {
        var module = emitter.module;
        bullet.reboundTimes++;
        Skip(ref bullet, target);
        if (module.rebornToDifferentTarget)
        {
            // Noted before the jump, so that the target just struck cannot be picked as the next
            // one.
            emitter.reboundTargets.Add(target.Id);
            // With a rebornCount of 2, hits one and two allow a jump and the third does not. Two
            // targets struck in one step both count, but cause one jump.
            if (!jumped && module.rebornCount >= bullet.reboundTimes)
            {
                jumped = true;
                Jump(ref bullet, ref emitter, ref move);
            }
        }

        return !jumped && !module.disableDestroyAfterCollision;
    }

    /// <summary>
    /// The list is made at the first node to skip, so a projectile that hits nothing needs none.
    /// </summary>
    private void Skip(ref Bullet bullet, Node node) =>
        (bullet.skipCollision ??= _spareSkipLists.TryPop(out var spare) ? spare : []).Add(node.Id);

    private void Jump(ref Bullet bullet, ref BulletEmitter emitter, ref BulletMove move)
    {
        // The pick is kept in the emitter and, while it is set, used instead of a new one. With no
        // target in reach, course and coefficients stay as they are.
        if ((emitter.reboundNewTarget ??= PickJumpTarget(emitter, bullet.position)) is not { } next)
        {
            return;
        }

        bullet.destination = MoveDestination.ToTarget;
        bullet.destinationPoint = next.Position with { Y = bullet.position.Y };
        // Repeated jumps multiply: at 0.5 the first target takes the full share, the second 0.5
        // and the third 0.25.
        bullet.damageCoefficient *= emitter.module.damageCoefficientAfterReborn;
        bullet.sideEffectChanceCoefficient *= emitter.module.damageCoefficientAfterReborn;
        bullet.wasChangeDirection = bullet.position;
        move.Turn(move.Velocity.ClampLength(Vector3.Distance(bullet.position, next.Position)));
    }

    private IAbilityOwner? PickJumpTarget(in BulletEmitter emitter, Vector3 from)
    {
        _jumpCandidates.Clear();
        foreach (var candidate in emitter.localOwner.Targets)
        {
            // A candidate must not have been struck yet, must be in range and must have no wall in
            // between.
            if (!emitter.reboundTargets.Contains(candidate.Self.Id)
                && Shared.GroundMagnitude(candidate.Position, from) <= JumpRange
                && BattleSpace.FirstBetween(from, candidate.Position, Constants.IN_LAYER_WALLS_LM) == null)
            {
                _jumpCandidates.Add(candidate);
            }
        }

        return _jumpCandidates.Count > 0 ? _jumpCandidates[emitter.RandomNext(0, _jumpCandidates.Count)] : null;
    }

    private void DoCollision(Entity entity, in BulletEmitter emitter, in Impact impact, bool spawnCollisionFX)
    {
        ref readonly var bullet = ref entity.Get<Bullet>();
        if (spawnCollisionFX)
        {
            // The rotation is still that of the approach, because Collide stores the new one after
            // all hits are handled.
            OneTimeFx.Request(world, emitter.module.collisionFx, impact.Point, bullet.rotation);
        }

        if (impact.Target is { Matter: not Matter.NotSet and var matter })
        {
            OneTimeFx.Request(world, MatterEffect(matter), impact.Point, bullet.rotation);
        }

        Chain(emitter, emitter.module.executeAbilityOnCollision, bullet.sideEffectChanceCoefficient, impact, null);
        if (entity.Get<BulletRender>().hostObj is { } host)
        {
            var obstacle = impact.Node?.Get<ObstacleType>()?.type;
            world.Create(
                new ExternalCollisionSignal(host, emitter.localOwner, impact.Target, obstacle, emitter.AbilityName, bullet.CollisionNumber));
        }
    }

    private void DoDamage(in BulletEmitter emitter, in Impact impact, float damageModificator, float chanceCoefficient)
    {
        var module = emitter.module;
        if (module.damageType == DamageType.None)
        {
            // Without a damage type there is no damage effect, and executeAbilityOnDamage is not
            // run either.
            return;
        }

        OneTimeFx.Request(world, module.damageFx ?? module.collisionFx, impact.Point, Quaternion.Identity);
        var damage = emitter.context.GetDamage(module.damageType, module.element, module.damageCoefficient * damageModificator);
        impact.Target!.TakeDamage(emitter.context.ability, emitter.localOwner, damage);
        Chain(emitter, module.executeAbilityOnDamage, chanceCoefficient, impact, damage);
    }

    private void Chain(
        in BulletEmitter emitter, ExecuteAdditionAbility[] entries, float chanceCoefficient, in Impact impact, DamageValue? damage)
    {
        foreach (var entry in entries)
        {
            // With draws from 0 to 99, an entry of 30 percent at a coefficient of 0.5 gives 15 and
            // passes for the draws 0 to 14. A product of 0 never passes.
            if (entry.percent * chanceCoefficient > emitter.RandomNext(0, 100))
            {
                var context = emitter.module.showCircleOnGround
                    ? emitter.context.WithRadiusOverride(emitter.module.circleOnGroundRadius)
                    : emitter.context;
                entry.Execute(context, env, emitter.localOwner, impact.Target, impact.Point, impact.Vector, damage);
            }
        }
    }

    /// <summary>What a projectile hit, where, and which way it was flying. A landing hits nothing.</summary>
    private readonly record struct Impact(Node? Node, IAbilityOwner? Target, Vector3 Point, Vector3 Vector);
}
