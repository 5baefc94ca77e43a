namespace Engine.Collision;

/// <summary>Moves an upright capsule through the solid colliders, in steps too short to cross any of them.</summary>
internal static class Sliding
{
    /// <summary>Whatever rises no higher than this above the feet is ground; anything taller is a wall.</summary>
    public const float StepHeight = 0.25f;

    private const float GroundSkin = 0.02f;
    private const float ShortestStep = 0.01f;
    private const int MaxSteps = 512;
    private const int WallPasses = 3;

    private static readonly List<ColliderEntry> Solids = [];

    /// <summary>Moves the capsule's node and answers whether it ends on the ground.</summary>
    public static bool Move(CapsuleCollider capsule, Vector3 offset)
    {
        var start = capsule.Shape;
        var stepLength = MathF.Max(start.Radius / 2, ShortestStep);
        var steps = Math.Clamp((int)MathF.Ceiling(offset.Length() / stepLength), 1, MaxSteps);
        var step = offset / steps;

        // The feet are the node's position, or the capsule's lower end when that hangs below it.
        var feetBelowCenter = start.Center.Y - MathF.Min(capsule.Node.Position.Y, start.Bottom);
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
        shape = PushOut(shape, feet, round: true, stepLength);
        for (var pass = 0; pass < WallPasses; pass++)
        {
            shape = PushOut(shape, feet, round: false, float.PositiveInfinity);
        }

        return shape;
    }

    private static Shape PushOut(Shape shape, float feet, bool round, float budget)
    {
        foreach (var solid in Solids)
        {
            if (solid.Shape.IsRound != round || solid.Shape.Top <= feet + StepHeight || solid.Shape.Bottom >= shape.Top)
            {
                continue;
            }

            var push = MathF.Min(shape.Radius - solid.Shape.GroundDistance(shape.Center, out var outward), budget);
            if (push > 0)
            {
                shape = shape.Moved(outward * push);
                budget -= push;
            }
        }

        return shape;
    }

    private static float GroundUnder(in Shape shape, float feet)
    {
        var ground = float.NegativeInfinity;
        foreach (var solid in Solids)
        {
            if (!solid.Shape.IsRound && solid.Shape.Top <= feet + StepHeight && solid.Shape.GroundDistance(shape.Center, out _) < shape.Radius)
            {
                ground = MathF.Max(ground, solid.Shape.Top);
            }
        }

        return ground;
    }
}
