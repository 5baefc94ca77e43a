/*
 * Turns the enemy by each frame's share of angleToRotate until timeToRotate has passed: with 360
 * degrees in 2 seconds, a 0.02 second tick adds 3.6.
 */
using Engine.Behaviours;

namespace AI.Actions;

/// <summary>Spins on the spot at a steady rate, aiming straight ahead.</summary>
public sealed class BTRotationAction : EnemyTask
{
    public float timeToRotate = 2;
    public float angleToRotate = 360;

    protected override void OnStart() => StartClock();

    protected override TreeStatus OnTick()
    {
        // A time of 0 applies the whole angle in one tick, avoiding a division by zero.
        var stepAngle = angleToRotate * (timeToRotate > 0 ? Time.Delta / timeToRotate : 1);
        Node.Rotation = Quaternion.Euler(0, stepAngle, 0) * Node.Rotation;
        Attack.lookOn = Node.Position + Node.Forward;
        var durationComplete = RunTime >= timeToRotate;
        return RunningUntil(durationComplete);
    }
}
