/*
 * Times ray casts and sphere overlaps among 200 and then 2000 colliders, and reports the
 * nanoseconds for one query and the ratio of the two. Compare runs Nanoseconds once for each
 * count, and each run scatters its colliders in a headless host of its own, disposed at the end.
 */
using Engine.Collision;

namespace Bench;

/// <summary>The cost of a query among few and among many colliders at one density, which should be about the same.</summary>
internal static class ColliderBench
{
    private const int Queries = 20_000;
    private const float AreaPerCollider = 8;
    private const float RayLength = 10;

    public static void Run()
    {
        // One list serves all overlap queries, so making a list is not part of the time.
        List<Collider> found = [];
        Compare("ray", (point, direction) => Physics.Raycast(point, direction, RayLength, LayerMask.All));
        Compare("overlap", (point, _) => Physics.OverlapSphere(point, 2, LayerMask.All, found));
    }

    private static void Compare(string name, Action<Vector3, Vector3> query)
    {
        var (few, many) = (Nanoseconds(200, query), Nanoseconds(2000, query));
        Measure.Report($"{name}_ns_200_colliders", few);
        Measure.Report($"{name}_ns_2000_colliders", many);
        Measure.Report($"{name}_cost_ratio", many / few);
    }

    private static double Nanoseconds(int colliders, Action<Vector3, Vector3> query)
    {
        using var host = Host.Headless();
        // The square grows with the count to keep the density: 200 colliders cover 1600 units of
        // area, so half a side is 20, and 2000 give about 63.
        var half = MathF.Sqrt(colliders * AreaPerCollider) / 2;
        Vector3 Anywhere() => new(Rng.Range(-half, half), 0.5f, Rng.Range(-half, half));

        for (var i = 0; i < colliders; i++)
        {
            var node = Node.Spawn("Collider").With(i % 2 == 0 ? new BoxCollider() : new CapsuleCollider { Height = 2 });
            node.SetPose(Anywhere(), Quaternion.Euler(0, Rng.Range(0f, 360f), 0));
        }

        // The points and directions are drawn before the clock starts, so the random generator is
        // not timed.
        var rays = Enumerable.Range(0, Queries).Select(_ => (Point: Anywhere(), Direction: Rng.OnUnitSphere.Flat)).ToArray();
        // The fastest whole batch is shared out over its queries: 0.01 seconds for 20,000 is 500
        // nanoseconds each.
        return Measure.BestSeconds(() => Array.ForEach(rays, ray => query(ray.Point, ray.Direction))) / Queries * 1e9;
    }
}
