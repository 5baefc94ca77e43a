namespace Engine.Collision;

/// <summary>
/// A collision volume in world space: a box turned about the vertical axis, or an upright capsule (a sphere when it has no
/// straight part). Both are a vertical prism grown by a radius, so distances split into a ground part and a height part.
/// </summary>
public readonly struct Shape
{
    private const float Tiny = 1e-8f;

    private Shape(Vector3 center, Vector3 half, float radius, Vector2 right)
    {
        Center = center;
        Half = half;
        Radius = radius;
        Right = right;
    }

    public Vector3 Center { get; }

    /// <summary>Half the size of the prism, before it is grown by <see cref="Radius"/>.</summary>
    public Vector3 Half { get; }

    public float Radius { get; }

    public bool IsRound => Radius > 0;

    public float Top => Center.Y + Half.Y + Radius;

    public float Bottom => Center.Y - Half.Y - Radius;

    /// <summary>Half the size of the axis-aligned box around the shape.</summary>
    public Vector3 Extents => new Vector3(Reach(Vector2.UnitX), Half.Y, Reach(Vector2.UnitY)) + new Vector3(Radius);

    public Bounds Bounds => new(Center, Extents * 2);

    private Vector2 Right { get; }

    private Vector2 Forward => new(-Right.Y, Right.X);

    /// <summary>A box; only the heading of the rotation counts.</summary>
    public static Shape Box(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        var right = Ground(Vector3.Transform(Vector3.UnitX, rotation));
        return new Shape(center, Vector3.Abs(halfSize), 0, right.LengthSquared() > Tiny ? Vector2.Normalize(right) : Vector2.UnitX);
    }

    /// <summary>An upright capsule whose <paramref name="height"/> includes both caps.</summary>
    public static Shape Capsule(Vector3 center, float radius, float height) =>
        new(center, new Vector3(0, MathF.Max(height / 2 - radius, 0), 0), radius, Vector2.UnitX);

    public static Shape Sphere(Vector3 center, float radius) => Capsule(center, radius, 0);

    public Shape Moved(Vector3 offset) => new(Center + offset, Half, Radius, Right);

    /// <summary>A quick test on the ground that never fails for a point within that distance, and may pass for one beyond it.</summary>
    public bool MayBeWithin(Vector3 point, float distance)
    {
        var reach = distance + Radius + Half.X + Half.Z + 0.001f;
        return Ground(point - Center).LengthSquared() <= reach * reach;
    }

    /// <summary>Whether the shapes touch or come within <paramref name="margin"/> of each other.</summary>
    public bool Overlaps(in Shape other, float margin = 0)
    {
        var heightGap = MathF.Max(MathF.Abs(Center.Y - other.Center.Y) - Half.Y - other.Half.Y, 0);
        if (HasFootprint && other.HasFootprint)
        {
            return heightGap <= margin && !Separates(Right, other, margin) && !Separates(Forward, other, margin)
                && !Separates(other.Right, other, margin) && !Separates(other.Forward, other, margin);
        }

        var groundGap = HasFootprint ? FromFootprint(other.Center) : other.FromFootprint(Center);
        var reach = Radius + other.Radius + margin;
        return groundGap.LengthSquared() + heightGap * heightGap <= reach * reach;
    }

    /// <summary>The distance from the shape's outline on the ground to a point, negative inside, and the way out.</summary>
    public float GroundDistance(Vector3 point, out Vector3 outward)
    {
        var away = FromFootprint(point);
        var distance = away.Length();
        if (distance > 1e-6f)
        {
            outward = new Vector3(away.X, 0, away.Y) / distance;
            return distance - Radius;
        }

        var local = ToLocal(point - Center);
        var (depthX, depthZ) = (Half.X - MathF.Abs(local.X), Half.Z - MathF.Abs(local.Z));
        outward = ToWorld(depthX < depthZ ? Vector3.UnitX * float.CopySign(1, local.X) : Vector3.UnitZ * float.CopySign(1, local.Z));
        return -MathF.Min(depthX, depthZ) - Radius;
    }

    /// <summary>
    /// For a point off a box, the outward normal of the side it faces, and how far along that side its nearer end lies: positive
    /// while the point is in front of the side, negative once it is past the end.
    /// </summary>
    public float ToEndOfSide(Vector3 point, out Vector3 side, out Vector3 toEnd)
    {
        var local = ToLocal(point - Center);
        var (beyondX, beyondZ) = (MathF.Abs(local.X) - Half.X, MathF.Abs(local.Z) - Half.Z);
        var (x, z) = (Vector3.UnitX * float.CopySign(1, local.X), Vector3.UnitZ * float.CopySign(1, local.Z));
        (side, toEnd) = beyondX > beyondZ ? (ToWorld(x), ToWorld(z)) : (ToWorld(z), ToWorld(x));
        return -MathF.Min(beyondX, beyondZ);
    }

    /// <summary>Where a ray along a unit direction enters the shape. A ray that starts inside meets nothing.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal) => IsRound
        ? RaycastCapsule(origin - Center, direction, out distance, out normal)
        : RaycastBox(ToLocal(origin - Center), ToLocal(direction), out distance, out normal);

    private bool HasFootprint => Half.X > 0 || Half.Z > 0;

    private static Vector2 Ground(Vector3 v) => new(v.X, v.Z);

    /// <summary>The nearer root of |origin + t direction| = radius; negative when there is none ahead.</summary>
    private static float EnterBall(Vector3 origin, Vector3 direction, float radius)
    {
        var a = direction.LengthSquared();
        var b = Vector3.Dot(origin, direction);
        var discriminant = b * b - a * (origin.LengthSquared() - radius * radius);
        return a < Tiny || discriminant <= 0 ? -1 : (-b - MathF.Sqrt(discriminant)) / a;
    }

    private Vector3 ToLocal(Vector3 v) => new(Vector2.Dot(Ground(v), Right), v.Y, Vector2.Dot(Ground(v), Forward));

    private Vector3 ToWorld(Vector3 v) => new(Right.X * v.X + Forward.X * v.Z, v.Y, Right.Y * v.X + Forward.Y * v.Z);

    private float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(Right, axis)) * Half.X + MathF.Abs(Vector2.Dot(Forward, axis)) * Half.Z;

    private bool Separates(Vector2 axis, in Shape other, float margin) =>
        MathF.Abs(Vector2.Dot(Ground(other.Center - Center), axis)) > Reach(axis) + other.Reach(axis) + margin;

    private Vector2 FromFootprint(Vector3 point)
    {
        var local = ToLocal(point - Center);
        return Ground(ToWorld(local - Vector3.Clamp(local, -Half, Half)));
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.NegativeInfinity, default);
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Tiny)
            {
                if (MathF.Abs(origin[axis]) > Half[axis])
                {
                    return false;
                }

                continue;
            }

            var side = float.CopySign(1, direction[axis]);
            var enter = (-side * Half[axis] - origin[axis]) / direction[axis];
            exit = MathF.Min(exit, (side * Half[axis] - origin[axis]) / direction[axis]);
            if (enter > distance)
            {
                (distance, normal) = (enter, default);
                normal[axis] = -side;
            }
        }

        normal = ToWorld(normal);
        return distance >= 0 && distance <= exit;
    }

    private bool RaycastCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0, default);
        if (FromAxis(origin).LengthSquared() < Radius * Radius)
        {
            return false;
        }

        distance = EnterBall(origin with { Y = 0 }, direction with { Y = 0 }, Radius);
        if (distance < 0 || MathF.Abs(origin.Y + direction.Y * distance) > Half.Y)
        {
            var (top, bottom) = (EnterBall(origin - Half, direction, Radius), EnterBall(origin + Half, direction, Radius));
            distance = top >= 0 && bottom >= 0 ? MathF.Min(top, bottom) : MathF.Max(top, bottom);
        }

        normal = FromAxis(origin + direction * distance) / Radius;
        return distance >= 0;
    }

    private Vector3 FromAxis(Vector3 local) => local - Vector3.Clamp(local, -Half, Half);
}
