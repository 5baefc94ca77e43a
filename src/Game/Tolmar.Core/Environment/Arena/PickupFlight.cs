/*
 * Moves all pickups in one coroutine and collects them only after the last frame of the flight,
 * then reports through the callback.
 */
using System.Collections;
using Level;

namespace Environment.Arena;

/// <summary>Lets the loot of a clean section settle, flies it to the hero and collects it in its order.</summary>
internal sealed class PickupFlight(List<RewardOnLevel> picks, Node target)
{
    private const float SettleLimit = 1;
    private const float Pause = 0.5f;
    private const float Duration = 0.15f;

    public IEnumerator Run(Action done)
    {
        picks.ForEach(pickup => pickup.DenyAutoTrigger());
        // Waits until each animation has ended, but for 1 second at most, so that one stuck pickup
        // cannot hold up the rest.
        for (var rest = SettleLimit; rest > 0 && picks.Exists(pickup => !pickup.IsAnimationComplete); rest -= Time.Delta)
        {
            yield return null;
        }

        yield return Wait.Seconds(Pause);
        var starts = picks.ConvertAll(pickup => pickup.Node.Position);
        for (var elapsed = 0f; elapsed < Duration; elapsed += Time.Delta)
        {
            for (var i = 0; i < picks.Count; i++)
            {
                // Y stays the pickup's own; only X and Z approach the target, whose position is
                // read anew each frame because it may move.
                picks[i].Node.Position = Vector3.Lerp(starts[i], target.Position, elapsed / Duration) with { Y = picks[i].Node.Position.Y };
            }

            yield return Wait.EndOfFrame;
        }

        foreach (var pickup in picks.OrderBy(pickup => pickup.orderNum))
        {
            pickup.Execute();
        }

        done();
    }
}
