/*
 * Moves a saw along a straight rail while its section is active. OnStart records the placed
 * position as one end and moves the saw to its waiting point. Patrol travels from wherever the saw
 * stands, so each new activation heads for targetPosition first.
 */
using System.Collections;
using Tools;

namespace Level;

/// <summary>Slides back and forth between where it was placed and its target. All positions are local.</summary>
public sealed class Saw : InteractiveObstacle, IMapItem
{
    private const float SecondsPerUnit = 0.5f;

    public Vector3 targetPosition;

    /// <summary>Where on its rail it waits for its section.</summary>
    public Vector3 basicPositionPoint;

    public float speedMul = 1;
    public string mapItemTag = "";

    private Vector3 startPosition;

    public string Tag
    {
        get => mapItemTag;
        set => mapItemTag = value;
    }

    public Node Self => Node;

    /// <summary>
    /// The right side is read in full before the move, so startPosition keeps the placed position.
    /// </summary>
    protected override void OnStart() => (startPosition, Node.LocalPosition) = (Node.LocalPosition, basicPositionPoint);

    protected override void InternalOnActivate() => StartRoutine(Patrol());

    private IEnumerator Patrol()
    {
        var blades = Node.GetAllInChildren<TransformRotator>();
        for (var outwards = true; ; outwards = !outwards)
        {
            var (from, to) = (Node.LocalPosition, outwards ? targetPosition : startPosition);
            // Four units at speedMul 2 take 4 * 0.5 / 2 = 1 second; a shorter first leg keeps the
            // same speed.
            var duration = Vector3.Distance(from, to) * SecondsPerUnit / speedMul;
            var elapsed = 0f;
            // Each leg waits at least one frame, so a leg of no length cannot hang the loop.
            do
            {
                yield return null;
                elapsed += Time.Delta;
                Node.LocalPosition = elapsed < duration ? Vector3.Lerp(from, to, elapsed / duration) : to;
            }
            while (elapsed < duration);

            blades.ForEach(static blade => blade.rotationSpeed = -blade.rotationSpeed);
        }
    }
}
