/*
 * Animates a gain as icons that scatter around a start point and then fly to a counter. Animate
 * opens the counter's visual update and hands over to SpawnAndMoveParticles, which spawns the
 * icons, calls back as each one lands, waits for the last and closes the update. Subclasses reuse
 * that routine with a landing callback of their own, as KeyLootAnimator does.
 */
using System.Collections;
using UI.UIElements;

namespace UI.Main.LootAnimator;

public interface ILootAnimator
{
    IEnumerator Animate(int count, IAnimatedCounter counter, Node container, LootReceiveAnimated.StartPosition start);
}

/// <summary>Bursts icons out of a point and flies them into a counter; each one that lands raises the shown amount by its share.</summary>
public class BaseLootAnimator : ILootAnimator
{
    protected const float IconInterval = 0.05f;

    private const int MaxIcons = 20;
    private const float SpreadDuration = 0.6f;
    private const float FlightDuration = 0.3f;

    /// <summary>
    /// A count of 7 gives 7 icons and 60 gives 20; zero or less gives none.
    /// </summary>
    public static int GetParticlesCount(int count) => Math.Clamp(count, 0, MaxIcons);

    public virtual IEnumerator Animate(int count, IAnimatedCounter counter, Node container, LootReceiveAnimated.StartPosition start)
    {
        counter.BeginAnimationUpdate(counter.Variable.Value);
        // The ceiling is read as each icon lands, so the shown amount is held to the counter's
        // value at that moment.
        yield return SpawnAndMoveParticles(count, counter, container, start, share => Raise(counter, share, counter.Variable.Value));
    }

    /// <summary>
    /// Clamping keeps rounding in the fractional shares from carrying the shown amount past the
    /// ceiling.
    /// </summary>
    protected static void Raise(IAnimatedCounter counter, float share, float ceiling)
    {
        counter.VariableVisual!.Value = Maths.Clamp(counter.VariableVisual.Value + share, 0, ceiling);
        counter.VisualIncrement();
    }

    protected static IEnumerator SpawnAndMoveParticles(
        int count, IAnimatedCounter counter, Node container, LootReceiveAnimated.StartPosition start, Action<float> onArrival)
    {
        var icons = GetParticlesCount(count);
        var flights = new List<Tween>();
        for (var i = 0; i < icons; i++)
        {
            var icon = counter.InstantiateIcon();
            flights.Add(Spread(icon, container, start)
                .Append(icon.Node.TweenPosition(counter.GetIconPosition(), FlightDuration))
                .SetTarget(icon)
                .OnComplete(() =>
                {
                    // The icons share the whole count: 50 on 20 icons is 2.5 each. The cast avoids
                    // integer division, which would give 2.
                    onArrival((float)count / icons);
                    icon.Node.Destroy();
                }));
            // Pauses after the first, third, fifth icon and so on, so icons leave in pairs after
            // the first; 20 icons take 10 pauses, about 0.5 seconds.
            if (i % 2 == 0)
            {
                yield return Wait.RealSeconds(IconInterval);
            }
        }

        yield return Wait.RealSeconds(SpreadDuration);
        // The counter's update must stay open until the last icon has landed, as landings still
        // raise it.
        yield return Wait.While(() => flights.Exists(flight => flight.IsPlaying));
        counter.EndAnimationUpdate();
    }

    private static TweenSequence Spread(UiImage icon, Node container, LootReceiveAnimated.StartPosition start)
    {
        var node = icon.Node;
        node.SetParent(container, keepWorldPose: false);
        node.MoveToFirst();
        node.LocalRotation = Quaternion.Identity;
        var scatter = new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        Tween move = start.anchoredPosition is { } anchored
            ? icon.Rect.TweenAnchoredPosition(anchored + scatter * 100, SpreadDuration).From(anchored)
            : node.TweenPosition(start.position!.Value + new Vector3(scatter * 10, 0), SpreadDuration).From(start.position.Value);
        return Tween.Sequence()
            .Append(move)
            .Join(node.TweenScale(1, SpreadDuration).From(new Vector3(0.5f)))
            .Join(icon.TweenAlpha(1, SpreadDuration).From(0.3f));
    }
}
