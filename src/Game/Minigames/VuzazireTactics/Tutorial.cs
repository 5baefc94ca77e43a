/*
 * Teaches the first move. OnStart runs Teach, which lays a mark on the roads out of the player's
 * node, waits for HandDelay, and then lets SpawnHand lead the hand round the neighbouring nodes.
 */
using System.Collections;

namespace Minigames.VuzazireTactics;

/// <summary>Marks the roads out of the player's node and, after a while, points at where they lead.</summary>
public sealed class Tutorial : HandTutorial<Tutorial>
{
    private const float MarkDistance = 0.55f;
    private const float SecondsPerTarget = 2;

    public Node WayOriginal = null!;

    /// <summary>Further objects that go when the tutorial stops.</summary>
    public List<Node>? SpawnedWays;

    /// <summary>
    /// Found by the nodes' starting settings and not by the map, so it needs a node set up for the
    /// player; First throws without one.
    /// </summary>
    private static RoadNode StartNode => RoadRenderer.Instance.allNodes.First(node => node.NodeSettings.BattleSide == BattleSide.Player);

    public override void StopTutorial()
    {
        base.StopTutorial();
        SpawnedWays?.ForEach(way => way.Destroy());
    }

    public IEnumerator SpawnHand()
    {
        var targets = StartNode.NextNodes;
        for (var turn = 0; targets.Count > 0; turn++)
        {
            // With three targets the hand goes 0, 1, 2, 0 and so on. A single target is pointed at
            // once, and a refused PointAt ends the round.
            if (!PointAt(targets[turn % targets.Count].Node.Position.XY) || targets.Count == 1)
            {
                yield break;
            }

            yield return Wait.RealSeconds(SecondsPerTarget);
        }
    }

    protected override void OnStart() => StartRoutine(Teach());

    private IEnumerator Teach()
    {
        var start = StartNode.Node.Position;
        foreach (var target in StartNode.NextNodes)
        {
            var direction = (target.Node.Position - start).Normalized;
            var mark = WayOriginal.Instantiate(WorldCanvas);
            mark.Position = start + direction * MarkDistance;
            // The angle is 0 for a road straight up, so the template has to point up.
            mark.LocalRotation = Quaternion.Euler(0, 0, Vector3.SignedAngle(direction, Vector3.Up, Vector3.Back));
        }

        yield return Wait.Seconds(HandDelay);
        SetState(true);
        yield return SpawnHand();
    }
}
