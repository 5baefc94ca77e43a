namespace Engine.Collision;

/// <summary>Moves an upright capsule through the solid colliders, in steps too short to cross any of them.</summary>
internal static class Sliding
{
    /// <summary>Whatever rises no higher than this above the feet is ground; anything taller is a wall.</summary>
    public const float StepHeight = 0.25f;

    private const float GroundSkin = 0.02f;
    private const float ShortestStep = 0.01f;
    private const int MaxSteps = 512;
    private const int WallPasses = 4;

    /// <summary>A capsule slips past a box's corner only while its centre is within this share of its radius of the side's end.</summary>
    private const float CornerShare = 0.5f;

    private static readonly List<ColliderEntry> Solids = [];

    /// <summary>
    /// Moves the capsule's node and answers whether it ends on the ground. A capsule that <paramref name="slips"/> is turned
    /// past the corners of boxes that it only clips.
    /// </summary>
    public static bool Move(CapsuleCollider capsule, Vector3 offset, bool slips = false)
    {
        var start = capsule.Shape;
        var stepLength = MathF.Max(start.Radius / 2, ShortestStep);
        var steps = Math.Clamp((int)MathF.Ceiling(offset.Length() / stepLength), 1, MaxSteps);
        var step = offset / steps;

        // The feet are the node's position. A capsule may reach below them, and the floor must not count as a wall then.
        var feetBelowCenter = start.Center.Y - capsule.Node.Position.Y;
        var shape = start;
        var grounded = false;
        for (var i = 0; i < steps; i++)
        {
            var feet = shape.Center.Y - feetBelowCenter;
            CollectSolids(capsule, shape, stepLength * 3 + StepHeight);
            var (from, flat) = (shape, step with { Y = 0 });
            shape = SlideSideways(shape.Moved(flat), feet, flat.Length());
            shape = slips ? shape.Moved(PastCorner(from, shape, flat, feet)) : shape;
            var ground = GroundUnder(shape, feet);
            grounded = feet + step.Y <= ground + GroundSkin && step.Y <= 0;
            shape = shape.Moved(Vector3.UnitY * (grounded ? ground - feet : step.Y));
        }

        if (shape.Center != start.Center)
        {
            capsule.Node.Position += shape.Center - start.Center;
        }

        return grounded;
    }

    private static void CollectSolids(Collider mover, in Shape shape, float margin)
    {
        Physics.Index.Overlap(shape, margin, LayerMask.All, Solids);
        for (var i = Solids.Count - 1; i >= 0; i--)
        {
            if (Solids[i].Collider.IsTrigger || !Physics.CanCollide(mover, Solids[i].Collider))
            {
                Solids.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// Other figures can only undo the step, so that they never shove the capsule; walls come last and push it all the way out.
    /// </summary>
    private static Shape SlideSideways(Shape shape, float feet, float stepLength)
    {
        shape = shape.Moved(DeepestPush(shape, feet, round: true).ClampLength(stepLength));
        for (var pass = 0; pass < WallPasses; pass++)
        {
            shape = shape.Moved(DeepestPush(shape, feet, round: false));
        }

        return shape;
    }

    /// <summary>The deepest overlap goes first, or the corners between neighbouring boxes would deflect a slide along them.</summary>
    private static Vector3 DeepestPush(in Shape shape, float feet, bool round)
    {
        var (deepest, way) = (0f, Vector3.Zero);
        foreach (var solid in Solids)
        {
            if (solid.Shape.IsRound == round && IsWall(solid.Shape, shape, feet)
                && shape.Radius - solid.Shape.GroundDistance(shape.Center, out var outward) is var depth && depth > deepest)
            {
                (deepest, way) = (depth, outward);
            }
        }

        return way * deepest;
    }

    /// <summary>
    /// Where a step into a box's side was stopped close to the side's end, the rest of the step goes sideways toward that end, so
    /// that a capsule that only clips a corner gets past it. It slips only where it fits past.
    /// </summary>
    private static Vector3 PastCorner(in Shape from, in Shape to, Vector3 step, float feet)
    {
        var rest = step.Length() - Vector3.Distance(from.Center with { Y = 0 }, to.Center with { Y = 0 });
        if (rest <= 0)
        {
            return Vector3.Zero;
        }

        var (clipped, side, toEnd, reach) = ((Collider?)null, Vector3.Zero, Vector3.Zero, 0f);
        foreach (var solid in Solids)
        {
            if (!solid.Shape.IsRound && IsWall(solid.Shape, to, feet)
                && solid.Shape.GroundDistance(to.Center, out _) < to.Radius + GroundSkin
                && solid.Shape.ToEndOfSide(to.Center, out var facing, out var along) is var distance
                && Vector3.Dot(step, facing) < Vector3.Dot(step, side))
            {
                (clipped, side, toEnd, reach) = (solid.Collider, facing, along, distance);
            }
        }

        if (clipped == null || reach >= to.Radius * CornerShare || reach <= -to.Radius || Vector3.Dot(step, toEnd) < 0)
        {
            return Vector3.Zero;
        }

        // The way must be free up to where the capsule is clear of the side, also when pressed a little into the side, so that it
        // never slips along a box that continues this one.
        var clear = toEnd * (reach + to.Radius);
        var slip = clear.ClampLength(rest);
        var press = side * -GroundSkin;
        return MeetsAny(to.Moved(slip + press), feet, clipped) || MeetsAny(to.Moved(clear + press), feet, clipped) ? Vector3.Zero : slip;
    }

    private static bool MeetsAny(in Shape shape, float feet, Collider except)
    {
        foreach (var solid in Solids)
        {
            if (solid.Collider != except && IsWall(solid.Shape, shape, feet)
                && solid.Shape.GroundDistance(shape.Center, out _) < shape.Radius)
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsWall(in Shape solid, in Shape mover, float feet) => solid.Top > feet + StepHeight && solid.Bottom < mover.Top;

    private static float GroundUnder(in Shape shape, float feet)
    {
        var ground = float.NegativeInfinity;
        foreach (var solid in Solids)
        {
            if (!solid.Shape.IsRound && solid.Shape.Top <= feet + StepHeight
                && solid.Shape.GroundDistance(shape.Center, out _) < shape.Radius)
            {
                ground = MathF.Max(ground, solid.Shape.Top);
            }
        }

        return ground;
    }
}
