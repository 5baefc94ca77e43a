namespace Engine.Collision;

/// <summary>
/// Ray and overlap queries over the enabled colliders, and the rules for what collides with what. Queries see triggers,
/// always see the current poses, and fill the caller's list instead of allocating.
/// </summary>
public static class Physics
{
    private static readonly uint[] IgnoredLayers = new uint[32];
    private static readonly HashSet<(Collider, Collider)> IgnoredPairs = [];
    private static readonly List<RayHit> Hits = [];
    private static readonly List<ColliderEntry> Overlaps = [];

    static Physics() => Statics.OnReset(Reset);

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    internal static ColliderIndex Index { get; private set; } = new();

    internal static ContactTracker Contacts { get; private set; } = new();

    /// <summary>The nearest hit. Colliders that the ray starts inside are ignored; the length may be infinite.</summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length, LayerMask mask)
    {
        Cast(origin, direction, length, mask, nearestOnly: true, Hits);
        hit = Hits.Count > 0 ? Hits[^1] : default;
        return Hits.Count > 0;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float length, LayerMask mask) =>
        Raycast(origin, direction, out _, length, mask);

    /// <summary>Replaces the list's content with the hits, nearest first, and answers their number.</summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, float length, LayerMask mask, List<RayHit> hits, int limit = int.MaxValue)
    {
        Cast(origin, direction, length, mask, nearestOnly: false, hits);
        SortByDistance(hits);
        if (hits.Count > limit)
        {
            hits.RemoveRange(limit, hits.Count - limit);
        }

        return hits.Count;
    }

    /// <summary>Replaces the list's content with the colliders in the sphere, and answers their number.</summary>
    public static int OverlapSphere(Vector3 center, float radius, LayerMask mask, List<Collider> found, int limit = int.MaxValue) =>
        Overlap(Shape.Sphere(center, radius), mask, found, limit);

    /// <summary>Some collider in the sphere, if there is any.</summary>
    public static Collider? OverlapSphereFirst(Vector3 center, float radius, LayerMask mask) =>
        Index.OverlapFirst(Shape.Sphere(center, radius), mask)?.Collider;

    /// <summary>Replaces the list's content with the colliders in the box, which is turned by the rotation's heading.</summary>
    public static int OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask mask, List<Collider> found) =>
        Overlap(Shape.Box(center, halfSize, rotation), mask, found, int.MaxValue);

    /// <summary>Stops, or allows again, blocking and contacts between two layers. Queries are not affected.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        IgnoredLayers[layerA] = ignore ? IgnoredLayers[layerA] | (1u << layerB) : IgnoredLayers[layerA] & ~(1u << layerB);
        IgnoredLayers[layerB] = ignore ? IgnoredLayers[layerB] | (1u << layerA) : IgnoredLayers[layerB] & ~(1u << layerA);
    }

    public static bool IsLayerCollisionIgnored(int layerA, int layerB) => (IgnoredLayers[layerA] & (1u << layerB)) != 0;

    /// <summary>Stops, or allows again, blocking and contacts between two colliders.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        IgnoredPairs.RemoveWhere(static pair => !pair.Item1.IsAlive() || !pair.Item2.IsAlive());
        IgnoredPairs.Remove((b, a));
        _ = ignore ? IgnoredPairs.Add((a, b)) : IgnoredPairs.Remove((a, b));
    }

    internal static bool CanCollide(Collider a, Collider b) =>
        !IsLayerCollisionIgnored(a.Node.Layer, b.Node.Layer) && a.BodyNode != b.BodyNode
        && (IgnoredPairs.Count == 0 || !(IgnoredPairs.Contains((a, b)) || IgnoredPairs.Contains((b, a))));

    /// <summary>Runs once a fixed step, after the components' own.</summary>
    internal static void Step()
    {
        Index.Refresh();
        Contacts.Step();
    }

    private static void Cast(Vector3 origin, Vector3 direction, float length, LayerMask mask, bool nearestOnly, List<RayHit> hits)
    {
        var magnitude = direction.Length();
        if (magnitude > 1e-6f && float.IsFinite(magnitude + origin.LengthSquared()))
        {
            Index.Raycast(origin, direction / magnitude, length, mask, nearestOnly, hits);
        }
        else
        {
            hits.Clear();
        }
    }

    // An insertion sort: hits at the same distance keep the order in which they were found, and a ray meets few colliders.
    private static void SortByDistance(List<RayHit> hits)
    {
        for (var i = 1; i < hits.Count; i++)
        {
            for (var j = i; j > 0 && hits[j - 1].Distance > hits[j].Distance; j--)
            {
                (hits[j - 1], hits[j]) = (hits[j], hits[j - 1]);
            }
        }
    }

    private static int Overlap(in Shape shape, LayerMask mask, List<Collider> found, int limit)
    {
        Index.Overlap(shape, 0, mask, Overlaps);
        found.Clear();
        for (var i = 0; i < Math.Min(Overlaps.Count, limit); i++)
        {
            found.Add(Overlaps[i].Collider);
        }

        return found.Count;
    }

    private static void Reset()
    {
        Index = new ColliderIndex();
        Contacts = new ContactTracker();
        Array.Clear(IgnoredLayers);
        IgnoredPairs.Clear();
    }
}
