/*
 * Move flies to a random reachable point at the attack pace; a rooted enemy waits jumpSpeed
 * seconds instead, and a Vector3.Zero result ends the move without a jump.
 */
using System.Collections;
using Tools;

namespace AI.Actions;

/// <summary>Jumps to a random reachable point.</summary>
public sealed class BTJumpRandomAction : JumpTask
{
    protected override IEnumerator Move()
    {
        if (IsRooted)
        {
            yield return Wait.Seconds(jumpSpeed);
        }
        else if (AITools.GetReachableRandomPosition(Agent, minDistance, maxDistance) is var destination && destination != Vector3.Zero)
        {
            yield return Jump(destination, followsAttackPace: true);
        }
    }
}
