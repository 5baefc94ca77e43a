using Engine.Collision;

namespace Tools;

public static class PhysicsCommon
{
    /// <summary>
    /// The launch velocity that lands a body on the target, for a thrower who faces it. A speed of 1 lobs at 85 degrees and
    /// one of 35 throws flat, which cannot reach a target at the thrower's own height.
    /// </summary>
    public static Vector3 FindParabolaVelocity(Node thrower, Vector3 target, float speed)
    {
        var distance = Vector3.Distance(thrower.Position, target);
        var slope = MathF.Tan((1 - Maths.InverseLerp(1, 35, speed)) * 85 * Maths.DegToRad);
        var rise = target.Y - thrower.Position.Y;
        var forward = MathF.Sqrt(Physics.Gravity.Y * distance * distance / (2 * (rise - (distance * slope))));
        return thrower.ToWorldDirection(new Vector3(0, slope * forward, forward));
    }
}
