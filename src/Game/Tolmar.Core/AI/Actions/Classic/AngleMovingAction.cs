/*
 * Drives a bouncing run: Enter takes the owner's forward heading, casts along it, sends the agent
 * to what it hits and stores the reflected heading. Execute repeats that cast along the stored
 * heading once the agent has arrived. The direction field thus carries the bounce from one leg to
 * the next.
 */
using AI.Core;
using Enemy;
using Engine.Navigation;
using Tools;

namespace AI.Actions;

/// <summary>Runs straight ahead and bounces off whatever it meets, for as long as it is executed.</summary>
public sealed class AngleMovingAction : BaseAction
{
    private const int MaxTries = 10;

    private Vector3 direction;

    private NavAgent Agent => field ??= Node.Require<NavAgent>();

    private EnemyMovementController Movement => field ??= Node.Require<EnemyMovementController>();

    public override void Enter()
    {
        direction = Node.Forward;
        MoveToWall();
    }

    public override void Execute()
    {
        Movement.isRunning = true;
        if (AITools.IsAgentOnDestination(Agent))
        {
            MoveToWall();
        }
    }

    public override void Exit() => Movement.isRunning = false;

    private void MoveToWall()
    {
        var way = direction;
        // The first try follows the stored heading, later ones random headings; when all ten miss,
        // direction stays as it was.
        for (var tries = 0; Agent.Enabled && tries < MaxTries; tries++, way = AITools.GetRandomDirection())
        {
            if (Node.CastAlongFloor(way, Steering.BarriersAndEnemies, out var hit))
            {
                AITools.WalkToNearest(Agent, hit.Point, Steering.WallSearchRadius);
                direction = Vector3.Reflect(way, hit.Normal).Flat;
                return;
            }
        }
    }
}
