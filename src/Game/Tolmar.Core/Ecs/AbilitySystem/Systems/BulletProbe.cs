/*
 * Touches clears the last result, casts a ray, and only if that finds nothing that counts tries a
 * box or a small sphere at the middle of the step. Counts filters the candidates of all three. The
 * results stay in the properties of this shared object, so a caller must use them before probing
 * for the next projectile.
 */
using AbilitySystemNextGen;
using AbilitySystemNextGen.Extensions;
using Combat;
using Engine.Collision;

namespace Ecs.AbilitySystem;

/// <summary>
/// Finds what a projectile touches in one step: by a ray ahead of it, else by an overlap round it. Reused for every projectile.
/// </summary>
internal sealed class BulletProbe(IAbilityEnvironment env)
{
    private const float SphereRadius = 0.2f;

    // In step lengths.
    private const float RayLength = 1.4f;
    private const float FirstRayBackOff = 0.2f;

    private readonly List<Collider> overlaps = [];

    public List<Node> Hits { get; } = [];

    public Vector3 Point { get; private set; }

    public Vector3 Normal { get; private set; }

    public bool ByRay { get; private set; }

    public static bool CanBounce(in Bullet bullet, BulletModule module) =>
        module.bounceFromObstacles && bullet.bouncedTimes < module.bounceFromObstaclesCount;

    public bool Touches(in Bullet bullet, BulletModule module, Vector3 step)
    {
        Hits.Clear();
        ByRay = CastRay(bullet, module, step);
        if (!ByRay)
        {
            Point = bullet.position + step / 2;
            if (module.collisionByVolumeEnabled)
            {
                OverlapBox(bullet, module);
            }
            else
            {
                OverlapSphere(bullet, module, step);
            }
        }

        return Hits.Count > 0;
    }

    private bool CastRay(in Bullet bullet, BulletModule module, Vector3 step)
    {
        // At the start position the ray begins a little behind, to catch what stands right at the
        // muzzle. With a step of 0.5 it starts 0.1 back and, being 0.7 long, reaches 0.6 ahead.
        var origin = bullet.position == bullet.startPosition ? bullet.position - step * FirstRayBackOff : bullet.position;
        // The ray starts at body height, however high the projectile itself is flying.
        origin.Y = BattleSpace.BodyHeight;
        // Only the one reported hit is judged. If it doesn't count, the ray has failed and the
        // overlap decides.
        if (!Physics.Raycast(origin, step.Normalized, out var hit, step.Length() * RayLength, bullet.collisionMask)
            || !Counts(bullet, module, hit.Node))
        {
            return false;
        }

        (Point, Normal) = (hit.Point, hit.Normal);
        Hits.Add(hit.Node);
        return true;
    }

    private void OverlapBox(in Bullet bullet, BulletModule module)
    {
        Physics.OverlapBox(Point, module.collisionByVolume / 2, bullet.rotation, bullet.collisionMask, overlaps);
        foreach (var collider in overlaps)
        {
            // Obstacles are left to the ray, so a wide volume doesn't catch on walls it passes. A
            // node with several colliders is listed once.
            if (!env.IsObstacle(collider.Node) && Counts(bullet, module, collider.Node) && !Hits.Contains(collider.Node))
            {
                Hits.Add(collider.Node);
            }
        }
    }

    private void OverlapSphere(in Bullet bullet, BulletModule module, Vector3 step)
    {
        if (Physics.OverlapSphereFirst(Point, SphereRadius, bullet.collisionMask) is not { } collider
            || !Counts(bullet, module, collider.Node))
        {
            return;
        }

        // After a bounce the sphere still grazes the wall that it is leaving, and the blocks beside it.
        collider.Shape.GroundDistance(bullet.position, out var outward);
        // With an outward direction of (1, 0, 0), a step of (0.1, 0, 0.3) gives 0.1 and is
        // leaving, while (-0.1, 0, 0.3) gives -0.1 and is a hit. A step exactly along the surface
        // gives 0 and also counts as leaving.
        var leaving = module.bounceFromObstacles && env.IsObstacle(collider.Node) && !bullet.FliesToPoint && Vector3.Dot(step, outward) >= 0;
        if (!leaving)
        {
            Normal = outward;
            Hits.Add(collider.Node);
        }
    }

    private bool Counts(in Bullet bullet, BulletModule module, Node node)
    {
        // Even with obstacle collisions disabled, an obstacle counts while the projectile has a
        // bounce left, or when it is itself a target of the caster.
        var passesThrough = bullet.disableObstaclesCollision && !CanBounce(bullet, module)
            && env.IsObstacle(node) && !bullet.localOwner.IsTarget(node);
        // A null skipCollision means that nothing is ignored yet, so the comparison with true lets
        // the node through.
        return !passesThrough && node != bullet.localOwner.Self && bullet.skipCollision?.Contains(node.Id) != true;
    }
}
