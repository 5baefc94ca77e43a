/*
 * Checks ray and overlap queries against answers worked out another way. In random scenes that
 * change round by round, the Physics queries must agree with a plain loop over the shapes of the
 * colliders present. The shapes' own ray test is in turn checked against their overlap test, and
 * fixed scenes cover triggers, bodies, limits and turned boxes. The host is made with the sample's
 * seed before anything random is drawn.
 */
using CsCheck;
using Engine.Collision;
using static Tests.BattleEngineTests.Stage;

namespace Tests.BattleEngineTests;

public class PhysicsQueryTests
{
    private static readonly string[] SomeLayers = ["Wall", "LevelWall", "Enemy"];

    [Fact]
    public void QueriesMatchABruteForceSearchAsTheSceneChanges() => Gen.Int.Sample(
        seed =>
        {
            using var host = Host.Headless(seed);
            var parent = Node.Spawn("Parent");
            var colliders = Enumerable.Range(0, 60).Select(_ => RandomCollider(parent)).ToList();
            for (var round = 0; round < 30; round++)
            {
                Disturb(Rng.Pick(colliders), parent);
                // Both picks may name the same layer, which leaves a mask of one.
                var mask = Layers.Mask(Rng.Pick(SomeLayers), Rng.Pick(SomeLayers));
                var present = colliders.FindAll(collider => collider.IsRunning && mask.Contains(collider.Node.Layer));
                CompareRays(present, mask);
                CompareOverlaps(present, mask);
            }
        },
        iter: 60,
        threads: 1);

    [Fact]
    public void ARayEntersAShapeExactlyWhereItsInsideBegins() => Gen.Int.Sample(
        seed =>
        {
            using var host = Host.Headless(seed);
            var shape = RandomCollider(Node.Spawn("Parent")).Shape;
            // The origin lies beyond the shape's extents, thus outside. The aim is within 0.1 of
            // the centre, less than the smallest half size of 0.15, so the ray must hit.
            var origin = shape.Center + (Rng.OnUnitSphere * (shape.Extents.Length() + 1));
            var direction = (shape.Center + (Rng.InsideUnitSphere * 0.1f) - origin).Normalized;

            Assert.True(shape.Raycast(origin, direction, out var distance, out var normal));
            var point = origin + (direction * distance);
            Assert.True(shape.Overlaps(Shape.Sphere(point, 0.01f)));
            // A sphere of radius 0 tests a single point: just before the entry, and just off the
            // surface along the normal, nothing may overlap.
            Assert.False(shape.Overlaps(Shape.Sphere(point - (direction * 0.05f), 0)));
            Assert.False(shape.Overlaps(Shape.Sphere(point + (normal * 0.02f), 0)));
            Assert.Equal(1, normal.Length(), 0.01);
        },
        iter: 400,
        threads: 1);

    [Fact]
    public void ARayIgnoresWhatItStartsInsideAndSeesTriggersAndBodies()
    {
        using var host = Host.Headless();
        Figure(0, 0);
        Wall(0, 0, 2, 2);
        var trigger = Figure(0, 5, isTrigger: true);
        var body = Node.Spawn("Body").With(new RigidBody());
        trigger.Node.SetParent(body);

        // The ray starts within the figure and the wall and reports neither. It meets the trigger
        // at 5 - 0.5 = 4.5; the hit names the trigger as its collider, but the parent with the
        // rigid body as its node.
        Assert.True(Physics.Raycast(new Vector3(0, 0.5f, 0), Vector3.Forward, out var hit, float.PositiveInfinity, LayerMask.All));
        Assert.Same(trigger, hit.Collider);
        Assert.Same(body, hit.Node);
        AssertNear(new Vector3(0, 0.5f, 4.5f), hit.Point);
        AssertNear(Vector3.Back, hit.Normal);
        Assert.False(Physics.Raycast(new Vector3(0, 0.5f, 0), Vector3.Forward, 4.4f, LayerMask.All));
        Assert.False(Physics.Raycast(new Vector3(0, 2.1f, 2), Vector3.Forward, 100, LayerMask.All));
        Assert.False(Physics.Raycast(new Vector3(0, 0.5f, 2), Vector3.Zero, 100, LayerMask.All));
    }

    [Fact]
    public void LimitsKeepTheNearestHitsAndBoxesTurn()
    {
        using var host = Host.Headless();
        var row = Enumerable.Range(1, 12).Select(i => Wall(0, i * 2, 1, 1)).ToList();
        List<RayHit> hits = [];
        List<Collider> found = [];

        Physics.RaycastAll(Vector3.Zero, Vector3.Forward, 100, LayerMask.All, hits, limit: 10);
        Assert.Equal(row.Take(10), hits.Select(hit => hit.Collider));
        Assert.Equal(5, Physics.OverlapSphere(Vector3.Zero, 100, LayerMask.All, found, limit: 5));

        var plank = new Vector3(3, 1, 0.1f);
        // The plank is given in half sizes, so it covers z 2.9 to 3.1, between the boxes at 2 and
        // 4. Turned by 90 degrees it covers 0 to 6 and touches those at 2, 4 and 6.
        Assert.Equal(0, Physics.OverlapBox(new Vector3(0, 0, 3), plank, Quaternion.Identity, LayerMask.All, found));
        Assert.Equal(3, Physics.OverlapBox(new Vector3(0, 0, 3), plank, Quaternion.Euler(0, 90, 0), LayerMask.All, found));
    }

    private static Vector3 RandomPoint(float spread) => new(Rng.Range(-spread, spread), Rng.Range(-1f, 3f), Rng.Range(-spread, spread));

    private static Collider RandomCollider(Node parent)
    {
        var node = Node.Spawn("Collider", parent).Turned(0, Rng.Range(0f, 360f), 0).OnLayer(Rng.Pick(SomeLayers));
        node.Position = RandomPoint(15);
        // One draw in twenty allows a box sides of up to 150, far larger than the area the
        // colliders are spread over.
        var longest = Rng.Value < 0.05f ? 150f : 5f;
        return Rng.Value < 0.5f
            ? node.Add(new BoxCollider { Size = new Vector3(Rng.Range(0.3f, longest), Rng.Range(0.3f, 3f), Rng.Range(0.3f, longest)) })
            : node.Add(new CapsuleCollider { Radius = Rng.Range(0.2f, 1.5f), Height = Rng.Range(0f, 4f), IsTrigger = Rng.Value < 0.5f });
    }

    /// <summary>
    /// Picks one change and runs it. Moving the parent shifts its child colliders together, while
    /// the other changes touch a single one.
    /// </summary>
    private static void Disturb(Collider collider, Node parent) => Rng.Pick<Action>(
    [
        () => collider.Node.Position = RandomPoint(15),
        () => collider.Center = RandomPoint(2),
        () => collider.Node.LocalScale = new Vector3(Rng.Range(0.5f, 2f)),
        () => collider.Enabled = !collider.Enabled,
        () => collider.Node.Active = !collider.Node.Active,
        () => parent.Position = RandomPoint(3),
    ])();

    private static void CompareRays(List<Collider> present, LayerMask mask)
    {
        var origin = RandomPoint(30);
        var direction = Rng.Pick([Vector3.Forward, Vector3.Left, Vector3.Down, Rng.OnUnitSphere, (RandomPoint(10) - origin).Normalized]);
        var length = Rng.Pick([float.PositiveInfinity, Rng.Range(1f, 40f)]);
        var expected = present
            .Select(collider => collider.Shape.Raycast(origin, direction, out var distance, out _) ? distance : float.NaN)
            .Where(distance => distance <= length)
            .Order()
            .ToList();

        List<RayHit> hits = [];
        Physics.RaycastAll(origin, direction, length, mask, hits);
        // Distances are compared rather than colliders, so hits at equal distances may come in
        // either order.
        Assert.Equal(expected, hits.Select(hit => hit.Distance), (a, b) => MathF.Abs(a - b) < 0.01f);
        Assert.Equal(expected.Count > 0, Physics.Raycast(origin, direction, out var first, length, mask));
        // Without a hit both sides are 0: the default of the empty list and that of first.
        Assert.Equal(expected.FirstOrDefault(), first.Distance, 0.01);
    }

    private static void CompareOverlaps(List<Collider> present, LayerMask mask)
    {
        var (centre, radius, turn) = (RandomPoint(18), Rng.Range(0.1f, 6f), Quaternion.Euler(0, Rng.Range(0f, 360f), 0));
        var half = new Vector3(radius, 1, 0.5f);
        List<Collider> found = [];

        Physics.OverlapSphere(centre, radius, mask, found);
        // found comes in the query's own order and is sorted to match present. OverlapSphereFirst
        // must give the first in the query's order, or null when there is none.
        Assert.Equal(present.Where(collider => collider.Shape.Overlaps(Shape.Sphere(centre, radius))), found.OrderBy(present.IndexOf));
        Assert.Same(found.FirstOrDefault(), Physics.OverlapSphereFirst(centre, radius, mask));
        // found still holds the sphere's results, so the query has to replace them.
        Physics.OverlapBox(centre, half, turn, mask, found);
        Assert.Equal(present.Where(collider => collider.Shape.Overlaps(Shape.Box(centre, half, turn))), found.OrderBy(present.IndexOf));
    }
}
