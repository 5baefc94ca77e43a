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

    private static readonly List<ColliderEntry> Solids = [];

    /// <summary>Moves the capsule's node and answers whether it ends on the ground.</summary>
    public static bool Move(CapsuleCollider capsule, Vector3 offset)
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
            shape = SlideSideways(shape.Moved(step with { Y = 0 }), feet, (step with { Y = 0 }).Length());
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
            if (solid.Shape.IsRound == round && solid.Shape.Top > feet + StepHeight && solid.Shape.Bottom < shape.Top
                && shape.Radius - solid.Shape.GroundDistance(shape.Center, out var outward) is var depth && depth > deepest)
            {
                (deepest, way) = (depth, outward);
            }
        }

        return way * deepest;
    }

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
