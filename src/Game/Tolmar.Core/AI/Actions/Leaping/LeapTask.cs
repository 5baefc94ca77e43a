using System.Collections;
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>A move without walking. It is played by a routine, which goes on to its end even when the tree leaves the task.</summary>
public abstract class LeapTask : EnemyTask
{
    public float minDistance;
    public float maxDistance;

    private Routine? move;

    protected bool IsRooted => Actor.CurrentStats.movementSpeed <= 0;

    protected abstract IEnumerator Move();

    /// <summary>Entered again while its last move is still under way, the task waits for that one.</summary>
    protected override void OnStart()
    {
        if (move is null or { IsDone: true })
        {
            move = StartRoutine(Move());
        }
    }

    protected override TreeStatus OnTick() => RunningUntil(move is null or { IsDone: true });
}
