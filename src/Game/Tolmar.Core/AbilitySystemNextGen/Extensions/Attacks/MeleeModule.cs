using System.Collections;
using AbilitySystemNextGen.Extensions.Core;
using Combat;
using Engine.Collision;

namespace AbilitySystemNextGen.Extensions;

/// <summary>A close strike that sweeps an arc. It follows the caster and lasts as long as its effect plays.</summary>
public sealed record MeleeModule : CollisionModule
{
    /// <summary>Whoever is this close is hit even outside the arc.</summary>
    private const float PointBlank = 1;

    /// <summary>Without an effect there is a single sweep.</summary>
    public Node? spawnFx;

    /// <summary>Its x and z are added to the attack spawn's; its y is the height above the floor.</summary>
    public Vector3 spawnFxPositionFix;
    public Vector3 spawnFxRotationFix;

    /// <summary>The width of the arc, in degrees.</summary>
    public float angle;
    public bool isRelativeRotation;
    public float distance;

    /// <summary>The caster's own target is pushed and marked but not damaged.</summary>
    public bool dontDamageTarget;
    public bool multiDamage;

    /// <summary>Damaging sweeps a second, with <see cref="multiDamage"/>.</summary>
    public float ratePerTarget;
    public bool doImpact;
    public float impactForce;
    public ExecuteWithDelay[] executeWithDelay = [];

    public override IEnumerator Execute(AbilityContext context, IAbilityEnvironment env, IAbilityOwner owner, Func<bool> isCancel)
    {
        var run = new AbilityExecution(context, env, owner);
        var (lifeTime, stopEffect) = PlayEffect(run);
        var sweep = new Sweep(this, run);
        var (elapsed, launchedUntil, damageAgo) = (0f, float.NegativeInfinity, 0f);
        var (first, casterDied) = (true, false);
        do
        {
            if (owner.IsDead)
            {
                casterDied = true;
                stopEffect?.Invoke();
            }

            LaunchDelayed(run, launchedUntil, elapsed);
            launchedUntil = elapsed;
            damageAgo += Time.Delta;
            if ((first || (multiDamage && damageAgo >= 1 / ratePerTarget)) && sweep.Run(StrikePosition(run), StrikeRotation(run)))
            {
                damageAgo = 0;
            }

            first = false;
            yield return Wait.EndOfFrame;
            elapsed += Time.Delta;
        }
        while (!casterDied && !isCancel() && elapsed < lifeTime);

        run.Done();
    }

    /// <summary>Hits one fighter, and tells whether it was damaged.</summary>
    public bool CheckHit(in AbilityExecution run, IAbilityOwner target, Vector3 position, Quaternion rotation)
    {
        var direction = rotation * Vector3.Forward;
        this.DoCollision(run, target, position, direction);
        var damages = !dontDamageTarget || target != run.Owner.Target;
        if (damages)
        {
            this.DoDamage(run, target, position, direction);
        }

        if (doImpact)
        {
            target.Push(target.Position - run.AttackSpawn, impactForce);
        }

        return damages;
    }

    private Vector3 StrikePosition(in AbilityExecution run) => run.AttackSpawn.Flat + spawnFxPositionFix;

    private Quaternion StrikeRotation(in AbilityExecution run) =>
        isRelativeRotation ? run.Owner.Rotation * run.Rotation.YawOnly() : run.Rotation.YawOnly();

    private (float Duration, Action? Stop) PlayEffect(AbilityExecution run) => spawnFx == null
        ? default
        : Shared.FireEffectOnce_Coroutine(
            run.Env,
            spawnFx,
            () => StrikePosition(run),
            () => StrikeRotation(run).PlusAngles(spawnFxRotationFix));

    private void LaunchDelayed(in AbilityExecution run, float after, float until)
    {
        foreach (var (delay, list) in executeWithDelay)
        {
            if (delay > after && delay <= until && run.Target is { } target)
            {
                list.ExecuteAllOn(run, target);
            }
        }
    }

    /// <summary>A fan of rays that hits each fighter once.</summary>
    private sealed class Sweep(MeleeModule module, AbilityExecution run)
    {
        private readonly int mask = run.Owner.CollisionMaskTarget;
        private readonly HashSet<Node> struck = [];
        private readonly List<Collider> close = [];
        private readonly List<RayHit> hits = [];

        /// <summary>Tells whether anybody was damaged.</summary>
        public bool Run(Vector3 position, Quaternion rotation)
        {
            if (module.angle <= 0)
            {
                return false;
            }

            struck.Clear();
            var damaged = false;
            var origin = position + Vector3.Up * BattleSpace.BodyHeight;
            Physics.OverlapSphere(origin, PointBlank, mask, close);
            foreach (var collider in close)
            {
                damaged |= Strike(collider.Node, collider.Node.Position, rotation);
            }

            // Longer reaches need denser rays to leave no gap at their tips.
            var step = (1 - Maths.InverseLerp(0, 20, module.distance) + 0.1f) * 5;
            for (var turn = -module.angle / 2; turn < module.angle / 2; turn += step)
            {
                Physics.RaycastAll(origin, rotation.PlusAngles(new Vector3(0, turn, 0)) * Vector3.Forward, module.distance, mask, hits);
                foreach (var hit in hits)
                {
                    damaged |= Strike(hit.Node, hit.Point, rotation);
                }
            }

            return damaged;
        }

        private bool Strike(Node node, Vector3 point, Quaternion rotation) =>
            struck.Add(node) && node.Get<IAbilityOwner>() is { } target && module.CheckHit(run, target, point, rotation);
    }
}
