/*
 * Plays the key bar's animation from a static list of steps, each with a start, a target, a
 * maximum and perhaps a chest that it adds. PresetSequence supplies the list before Animate runs.
 * The first step flies icons into the bar, later ones raise it in place, and a step that adds a
 * chest announces it and waits a second. At the end a completion event is published and the list
 * is replaced by an empty one.
 */
using System.Collections;
using Services.KeysCollection;
using UI.UIElements;

namespace UI.Main.LootAnimator;

/// <summary>Flies keys in, and plays out the steps by which they fill the key bar and buy chests.</summary>
public sealed class KeyLootAnimator : BaseLootAnimator
{
    /// <summary>The steps of the keys that were added last; emptied once they have been played.</summary>
    public static List<KeyCollectionSequence> sequence = [];

    static KeyLootAnimator() => Statics.OnReset(() => sequence = []);

    public static void PresetSequence(List<KeyCollectionSequence> steps) => sequence = steps;

    public override IEnumerator Animate(int count, IAnimatedCounter counter, Node container, LootReceiveAnimated.StartPosition start)
    {
        if (counter is not ResourceKeySlot bar)
        {
            yield break;
        }

        // Without preset steps the keys fly as ordinary loot; the loop below then has nothing to
        // do, but completion is still published.
        if (sequence.Count == 0)
        {
            yield return base.Animate(count, counter, container, start);
        }

        // Iterates over a copy, so a change to the shared list during the waits cannot break the
        // loop.
        foreach (var (index, step) in sequence.Index().ToList())
        {
            bar.VariableVisual.Value = step.from;
            bar.BeginAnimationUpdate(step.to);
            bar.MaxValue = step.max;
            yield return index == 0
                ? SpawnAndMoveParticles(GetParticlesCount(count), bar, container, start, share => Raise(bar, share, step.max))
                : FillWithoutIcons(bar, step);
            if (step.addedLootboxName is not null)
            {
                Runtime.EventService.Meta.OnKeyChestAddedToQueue.Publish(step.addedLootboxName, step.addedLootboxQueueIndex, step.nextLootboxName!);
                yield return Wait.RealSeconds(1);
            }
        }

        Runtime.EventService.Meta.OnKeyAnimationComplete.Publish();
        sequence = [];
    }

    /// <summary>
    /// Raises the bar in the same rhythm as landing icons: 30 particles become 20 raises of 1.5. It
    /// closes the update itself, which SpawnAndMoveParticles does for the first step.
    /// </summary>
    private static IEnumerator FillWithoutIcons(ResourceKeySlot bar, KeyCollectionSequence step)
    {
        yield return Wait.RealSeconds(0.5f);
        var raises = GetParticlesCount(step.particlesCount);
        for (var i = 0; i < raises; i++)
        {
            Raise(bar, (float)step.particlesCount / raises, step.max);
            if (i % 2 == 0)
            {
                yield return Wait.RealSeconds(IconInterval);
            }
        }

        bar.EndAnimationUpdate();
    }
}
