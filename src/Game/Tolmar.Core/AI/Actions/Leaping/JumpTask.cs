using System.Collections;

namespace AI.Actions;

/// <summary>A jump along a parabola.</summary>
public abstract class JumpTask : LeapTask
{
    public float maxHeight = 10;

    /// <summary>Jumps a second; also the seconds that a rooted enemy waits instead.</summary>
    public float jumpSpeed = 1;

    protected IEnumerator Jump(Vector3 destination, bool followsAttackPace)
    {
        // A slowed enemy jumps slower, but never hangs in the air.
        const float SlowestPace = 0.1f;

        var origin = Node.Position;
        for (var t = 0f; t <= 1;)
        {
            t += (followsAttackPace ? MathF.Max(Actor.AttackPace(), SlowestPace) : 1) * jumpSpeed * Time.Delta;
            Node.Position = Maths.Lerp(origin, destination, t) + (Vector3.Up * maxHeight * Maths.Clamp01(4 * t * (1 - t)));
            yield return null;
        }

        Agent.Warp(Node.Position);
    }
}
